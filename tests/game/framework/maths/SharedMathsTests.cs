/*
 * Checks three shared helpers: weighted draws, integer ranges, and the cast of a world position
 * onto the UI layer. The draws and the cast need a started player, while the ranges are plain
 * values.
 */
namespace Drovanite.Tests;

public class SharedMathsTests
{
    [Fact]
    public void Rows_are_drawn_in_proportion_to_their_weights()
    {
        using var player = Player.Start(Setup.Bare());
        WeightHaver[] rows = [new(1), new(0), new(3)];
        var draws = Enumerable.Range(0, 8000).Select(_ => rows.WeightedRandom(total: 8)).ToArray();
        // The weights add up to 4 of a total of 8, so half the draws should give null. Of 8000
        // draws that makes about 1000, 0, 3000 and 4000, and rounding to thousands forgives chance
        // differences of nearly 500.
        Assert.Equal([1, 0, 3, 4], rows.Append(null).Select(row => Math.Round(draws.Count(draw => draw == row) / 1000.0)));
        Assert.DoesNotContain(rows[1], draws);
        Assert.Null(new WeightHaver[] { new(0) }.WeightedRandom());
    }

    [Fact]
    public void A_range_holds_its_ends_and_a_backward_one_fits_nowhere()
    {
        Assert.True(new IntRange(3, 3).IsInsideRange(new IntRange(3, 4)));
        Assert.False(new IntRange(0, 9).ContainsRange(new IntRange(4, 3)));
        Assert.Equal("[4 - 3]", new IntRange(4, 3).ToString());
    }

    [Fact]
    public void A_world_position_is_cast_to_where_the_camera_shows_it()
    {
        SceneObject car = new("Car"), coin = new("Coin");
        using var player = Player.Start(Setup.Bare(() => [new SceneObject("Eye").With(new Camera()), car, Canvas.Create("Ui", 0, coin)]));
        coin.Transform.Position = new(0, 0, 10);
        coin.Transform.CastIntoUi(source: car.Transform);
        // The coin ends at depth 0 although it stood at 10.
        Assert.Equal(new(Display.Bounds.Center, 0), coin.Transform.Position);

        car.Transform.Position = new(0, 0, -10);
        // From here the cast cannot succeed, and it reports that in the log without throwing.
        car.Transform.CastIntoUi();
        Assert.True(player.HasLogged("Failed to cast lob into UI layer."));
    }
}
