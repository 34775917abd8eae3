namespace Drovanite.Content;

public static class StateMachineAssets
{
    public static IEnumerable<Asset> Create() =>
    [
        new GameStates { InitialState = GameStates.State.Play, KeepHistory = true, Color = Color.Rgb(0x3FA9F5) },
        new PlayStates { InitialState = PlayStates.State.Loading, KeepHistory = true, Color = Color.Rgb(0xF55FB0) },
        new EolStates { InitialState = EolStates.State.None, Color = Color.Rgb(0xF5B83F) },
        new StoreStates { InitialState = StoreStates.State.First, Color = Color.Rgb(0x5FD98A) },
        new RewardStates { Color = Color.Rgb(0xB58CFF) },
        new BigWordsState { Color = Color.Rgb(0xFFE14D) },
        new FtuiStates { Color = Color.Rgb(0x39E1FF) },
    ];
}
