/*
 * Shows how the framework's shared-instance base classes choose, keep and give up their instance.
 * Keeper, Boss and Tuning are minimal subclasses, and the first and last record the calls they
 * receive.
 */
namespace Drovanite.Tests;

public class SingletonTests
{
    [Fact]
    public void The_first_permanent_object_survives_a_reload_and_its_copies_never_run()
    {
        List<string> calls = [];
        // The stage builds both objects again on reload, so three copies compete with the first.
        // They share the calls list, and one that ran would add a second "awake".
        using var player = Stage.Start(() => [new SceneObject("A").With(new Keeper(calls)), new SceneObject("B").With(new Keeper(calls))]);
        var first = Keeper.Instance;

        Scenes.Reload();
        player.Step(2);

        Assert.Equal(["awake", "start"], calls);
        Assert.Same(first, Assert.Single(SceneDirector.FindAll<Keeper>(includeInactive: true)));
        Assert.False(SceneDirector.Persistent.Roots.Single(root => root.Name == "A").IsDestroyed);
    }

    [Fact]
    public void The_last_controller_to_wake_is_the_instance_until_it_unregisters()
    {
        Boss first = new(), second = new();
        using var player = Stage.Start(() => [new SceneObject("First").With(first)]);
        SceneDirector.Active.Place(new SceneObject("Second").With(second));

        // The second took over on waking, so the first must not clear the instance when it leaves.
        first.Unregister();
        Assert.Same(second, Boss.Instance);
        second.Unregister();
        Assert.Null(Boss.Instance);
    }

    [Fact]
    public void A_settings_asset_is_searched_for_until_it_is_there_and_set_up_once()
    {
        using var player = Stage.Start();
        // This early miss must not be remembered, or the asset loaded later would not be found.
        Assert.Null(Tuning.Instance);

        var tuning = new Tuning();
        Assets.Load(tuning);
        Scenes.Reload();
        player.Step();

        // Counted before Instance is read again, so the set-up did not wait for that lookup, and
        // the lookup does not repeat it.
        Assert.Equal(1, tuning.SetUps);
        Assert.Same(tuning, Tuning.Instance);
        Assert.Equal(1, tuning.SetUps);
    }

    sealed class Boss : Controller<Boss>;

    sealed class Keeper(List<string> calls) : PermanentV2<Keeper>
    {
        protected override void OnAwake() => calls.Add("awake");

        protected override void OnStart() => calls.Add("start");
    }

    sealed class Tuning : Singleton<Tuning>
    {
        public int SetUps { get; private set; }

        protected override void OnFirstLoad() => SetUps++;
    }
}
