namespace Drovanite.Content;

/// <summary>Where the garage's things are: centres in screen units, x from the left and y from the top.</summary>
public static class GaragePlaces
{
    public const int PadCount = 15;

    public static readonly Vector2 PadSize = new(208, 160);
    public static readonly Vector2 FinishLine = new(96, 1010);
    public static readonly Vector2 Quests = Menu(0), Wheel = Menu(1), Warp = Menu(2);
    public static readonly Vector2 Upgrades = Menu(3), Ranks = Menu(4), Options = Menu(5);
    public static readonly Vector2 Race = Bar(106), Speed = Bar(278), QuickBuy = Bar(540), Cars = Bar(802), Bin = Bar(974);
    public static readonly Vector2 Gems = new(820, 62), Wrenches = new(820, 132);
    public static readonly Vector2 GemsPlus = new(1016, 62), WrenchesPlus = new(1016, 132);
    public static readonly Vector2 Multiplier = new(540, 1650), Helicopter = new(540, 446);

    public static Vector2 Pad(int index) => new(300 + 240 * (index % 3), 628 + 192 * (index / 3));

    /// <summary>Puts an object, under a screen-sized parent, at one of these places.</summary>
    public static SceneObject PlacedAt(this SceneObject item, Vector2 place) => item.FromTopLeft(place.X, place.Y);

    static Vector2 Menu(int slot) => new(115 + 170 * slot, 244);

    static Vector2 Bar(float x) => new(x, 1794);
}
