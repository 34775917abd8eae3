namespace Scripts.Player;

/// <summary>Makes its object the scene's player.</summary>
public abstract class RunnerPlayer : Controller<RunnerPlayer>
{
    public override void Register()
    {
        base.Register();
        Gameplay.Player.SetPlayer(SceneObject);
    }

    /// <summary>A routine that readies the player to go on after a run has ended.</summary>
    public abstract IEnumerator ResetRunner();
}
