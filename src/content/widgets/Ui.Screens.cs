namespace Drovanite.Content;

public static partial class Ui
{
    /// <summary>The width of whatever goes into a panel.</summary>
    public const float ContentWidth = 928;

    /// <summary>The most that a panel's content may take from top to bottom.</summary>
    public const float ContentHeight = 1440;

    const float ExitSeconds = 0.12f;

    /// <summary>A panel that shows in one game state. Its close button goes back to the state before.</summary>
    public static SceneObject Screen(GameStates.State state, string title, params IEnumerable<SceneObject> content) =>
        Panel(title, CloseButton().Pops(), content).ShownIn(state);

    /// <summary>
    /// A titled panel on a scrim, as tall as its content, which it stacks. It is named after its title, and shows until it is gated.
    /// </summary>
    public static SceneObject Panel(string title, SceneObject? close, params IEnumerable<SceneObject> content) =>
        Group(title, Scrim(), Sheet(title, close, content));

    /// <summary>A panel without its scrim.</summary>
    public static SceneObject Sheet(string title, SceneObject? close, params IEnumerable<SceneObject> content)
    {
        var body = new RoundedBox(56) { TopShade = 1.14f, BottomShade = 0.95f, Rim = 3, Lip = 10 };
        var panel = Picture(body, Theme.Panel, 1000, 0).Named("Panel").At(0, -90).Holding(content)
            .With(new ColumnLayout { Spacing = Gap, Padding = new(36, 84, 36, 36), FitsContent = true }, new Arrival());
        var tab = Slab(Theme.Title, 600, 112, 40).Named("Title").AtTop(-54).Holding(Label(title, 64, 550).At(0, 2));
        panel.AddChild(tab.With(new LayoutElement { Ignore = true }));
        if (close is not null) panel.AddChild(close.OnCorner(52, 6).With(new LayoutElement { Ignore = true }));
        return panel;
    }

    /// <summary>Dims what lies behind it, and keeps the pointer off it.</summary>
    public static SceneObject Scrim() =>
        Group("Scrim").With(new Image { Color = Theme.Scrim, BlocksPointer = true }, new Arrival(fromScale: 1, seconds: 0.15f));

    /// <summary>
    /// A full-screen celebration: rays, confetti and a headline, with the content placed from the screen's centre.
    /// It is named after its headline, and shows until it is gated.
    /// </summary>
    public static SceneObject Celebration(string headline, params IEnumerable<SceneObject> content) => Group(
        headline,
        Group("Backdrop")
            .With(new Image(Backdrops.Celebration) { Stretch = true, BlocksPointer = true }, new Arrival(fromScale: 1, seconds: 0.15f)),
        Group("Content", content).With(new Arrival(delay: 0.05f)),
        Effects.Confetti().At(0, 420),
        Label(headline, 140, 1000, Theme.Gold).Named("Headline").At(0, 630).With(new Arrival(fromScale: 0.3f, seconds: 0.35f)));

    /// <summary>Swaps a screen's buttons for the game's name for a moment, and has the picture taken meanwhile.</summary>
    public static AnimatorState PhotoPose(string state, SceneObject buttons, SceneObject signature, Action shoot)
    {
        return new(state, 0.4f, Pose) { Events = [(0.3f, shoot)] };

        void Pose(float t)
        {
            buttons.SetActive(t >= 1);
            signature.SetActive(t < 1);
        }
    }

    extension(SceneObject item)
    {
        /// <summary>Shows the object while the machine of that enumeration is in one of the states, and fades it out after.</summary>
        public SceneObject ShownIn<T>(params T[] states) where T : struct, Enum => item.Gated(default(T) switch
        {
            GameStates.State => new GameStateGate { States = [.. states.Cast<GameStates.State>()] },
            RewardStates.State => new RewardStateGate { States = [.. states.Cast<RewardStates.State>()] },
            BigWordsState.State => new BigWordsStateGate { States = [.. states.Cast<BigWordsState.State>()] },
            FtuiStates.State => new FtuiStateGate { States = [.. states.Cast<FtuiStates.State>()] },
            PlayStates.State => new PlayStateGate { States = [.. states.Cast<PlayStates.State>()] },
            _ => new StateGate<T> { States = states },
        });

        /// <summary>Starts hidden, and shows while all the gates that have an opinion agree.</summary>
        public SceneObject Gated(params ActiveGate[] gates)
        {
            if (item.Get<CanvasGroup>() is null) item.Add(new CanvasGroup());
            return item.Hidden().With(new ActiveManager { Op = Operation.And, FadeExitDuration = ExitSeconds }).With(gates);
        }

        /// <summary>Makes the button open a screen.</summary>
        public SceneObject Opens(GameStates.State state) => item.With(new GameStateButton { state = state });

        /// <summary>Makes the button go back to the screen before.</summary>
        public SceneObject Pops() => item.With(new GameStateButton { popStateInstead = true });
    }
}
