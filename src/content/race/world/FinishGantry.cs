/*
 * Builds the finish line: a painted chequer on the road and, above it, a lit sign on two posts.
 * Draw makes the solid mesh, with DrawSide mirrored for posts, rails and chequered ends, and Build
 * pairs that shared mesh with an additive glow. The origin lies on the road at the middle of the
 * line, and the lettering faces negative z, towards the oncoming car.
 */
namespace Drovanite.Content;

/// <summary>The chequered line across the road, and the sign over it.</summary>
static class FinishGantry
{
    const float HalfSpan = 8, SignY = 11.4f, Cell = 0.8f, Dot = 0.4f;

    static readonly string[] Word =
    [
        "### # #   # # ### # #",
        "#   # ##  # # #   # #",
        "##  # # # # # ### ###",
        "#   # #  ## #   # # #",
        "#   # #   # # ### # #",
    ];

    /// <summary>
    /// Word must stay declared above this, since static fields initialise in textual order and Draw
    /// reads it.
    /// </summary>
    static readonly Mesh Structure = MeshBuilder.Make(Draw);

    static readonly Mesh Light = MeshBuilder.Make(mesh =>
    {
        mesh.Halo(Theme.Gold.WithAlpha(0.3f), new(0, SignY, -0.8f), 17, 7, core: 0.5f);
        mesh.Pool(Theme.Gold.WithAlpha(0.3f), 0, 0, 16, 16);
    });

    public static SceneObject Build() => Props.Solid("Finish Line", Structure).Holding(Props.Shine("Light", Light));

    static Color Check(int row, int column) => (row + column) % 2 == 0 ? Color.White : Theme.Ink;

    static void Draw(MeshBuilder mesh)
    {
        // Sixteen cells of 0.8, centred by the 7.5, span x from -6.4 to 6.4, the width of four
        // lanes. The extra 0.02 lifts them over the lane dashes, which Paint also lays at 0.02.
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 16; column++)
                mesh.Placed(
                    new(0, 0.02f, 0), () => mesh.Paint(Check(row, column), (column - 7.5f) * Cell, (row - 1.5f) * 1.2f, Cell, 1.2f));

        mesh.Box(Coat.Light(Theme.Well), new(0, SignY, 0), new(2 * HalfSpan, 4 * Cell, 0.8f), underside: true);
        mesh.Mirrored(() => DrawSide(mesh));
        // Of 21 columns, column 10 lands on x = 0, and row 2 lands on SignY.
        for (int row = 0; row < Word.Length; row++)
            for (int column = 0; column < Word[row].Length; column++)
                if (Word[row][column] == '#')
                    mesh.Sign(Coat.Light(Theme.Gold), new((column - Word[row].Length / 2) * Dot, SignY + (2 - row) * Dot, -0.5f), Dot, Dot);
    }

    static void DrawSide(MeshBuilder mesh)
    {
        const float Top = SignY + 2 * Cell;
        mesh.Box(Theme.Neutral, new(HalfSpan + 0.3f, Top / 2, 0), new(0.9f, Top, 0.9f));
        mesh.Sign(Coat.Light(Theme.Gold), new(HalfSpan + 0.3f, Top / 2, -0.55f), 0.3f, Top);
        foreach (float y in (float[])[Top, SignY - 2 * Cell])
            mesh.Sign(Coat.Light(Theme.Gold), new(HalfSpan / 2, y, -0.6f), HalfSpan, 0.2f);
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++)
                mesh.Sign(
                    Coat.Light(Check(row, column)), new(HalfSpan - (column + 0.5f) * Cell, SignY + (row - 1.5f) * Cell, -0.5f), Cell, Cell);
    }
}
