using Runner.Audio;
using Runner.Scoring;
using Scripts.Player;

namespace Drovanite.Support;

/// <summary>The least of runners: crates come down the road, a tap jumps, and a touch costs a life.</summary>
/// <param name="crate">The crate's collider, in the world. The two views are on the canvas.</param>
sealed class CrateJumper(Transform crate, Transform carView, Transform crateView) : RunnerPlayer, ITriggerListener
{
    const float Speed = 20, CrateStart = 42, CrateEnd = -6, PointsPerSecond = 100, JumpSeconds = 0.9f;

    float _jump = 1;

    /// <summary>The distance to the crate ahead.</summary>
    public float Ahead { get; private set; } = CrateStart;

    public override void Register()
    {
        base.Register();
        ScoreController.Instance.StartSession();
        PlayStates.Instance.RequestState(PlayStates.State.Menu);
    }

    public override IEnumerator ResetRunner()
    {
        (Ahead, _jump) = (CrateStart, 1);
        yield break;
    }

    public void Jump()
    {
        if (_jump < 1) return;
        _jump = 0;
        RunnerSfx.Instance.Jump?.Play();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        if (PlayStates.IsPlaying) PlayStates.Instance.RequestState(PlayStates.State.Finished);
    }

    protected override void OnFrame()
    {
        if (PlayStates.IsPlaying) Advance();
        float height = 4 * _jump * (1 - _jump), nearness = 7 / (7 + Ahead);
        Transform.Position = new(0, 4 * height, 0);
        carView.AnchoredPosition = new(0, 300 * height);
        crate.Position = new(0, 0, Ahead);
        crateView.AnchoredPosition = new(0, -80 - 440 * nearness);
        crateView.LocalScale = new(nearness);
        crateView.SceneObject.SetActive(PlayStates.IsPlaying && Ahead > -1);

        // Contacts are swept, so the crate must not be solid on its way back to the start.
        crate.SceneObject.SetActive(Ahead is > -2 and < 10);
    }

    void Advance()
    {
        ScoreController.Instance.UpdateScore(PointsPerSecond * Clock.Delta, bump: false);
        _jump = MathF.Min(1, _jump + Clock.Delta / JumpSeconds);
        Ahead = Ahead < CrateEnd ? CrateStart : Ahead - Speed * Clock.Delta;
    }
}
