namespace Drovanite.Content;

/// <summary>The game's colours, by role.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Rgb(0x0E1030);
    public static readonly Color Scrim = Ink.WithAlpha(0.84f);
    public static readonly Color Panel = Color.Rgb(0x252A5C);
    public static readonly Color Well = Color.Rgb(0x171A40);
    public static readonly Color Quiet = Color.Rgb(0xA9B1E8);
    public static readonly Color Highlight = Color.Rgb(0x39E1FF);
    public static readonly Color Confirm = Color.Rgb(0x2FCB74);
    public static readonly Color Gems = Color.Rgb(0x8B5CF6);
    public static readonly Color Ad = Color.Rgb(0x3D8BFF);
    public static readonly Color Title = Color.Rgb(0xFFB81F);
    public static readonly Color Attention = Color.Rgb(0xFF4F9A);

    /// <summary>Buttons that ask for no decision.</summary>
    public static readonly Color Neutral = Color.Rgb(0x3B4290);

    /// <summary>The ground of words spoken to the player, which must stand out from any screen.</summary>
    public static readonly Color Paper = Color.Rgb(0xF1F0FA);

    /// <summary>Money and headlines on a dark ground.</summary>
    public static readonly Color Gold = Color.Rgb(0xFFE14D);

    /// <summary>Income on a dark ground.</summary>
    public static readonly Color Income = Color.Rgb(0x6BF0A5);
}

/// <summary>What is drawn over what.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int RaceScreens = 50;
    public const int Screens = 100;

    /// <summary>The balances stay in view over the list screens.</summary>
    public const int Purse = 200;

    public const int Celebrations = 300;

    /// <summary>Under the banners: a lesson often begins with the unlock that one announces.</summary>
    public const int Tutorial = 350;

    public const int Banners = 400;
    public const int Rewards = 450;
    public const int Flights = 500;
    public const int Loading = 900;
    public const int AdWait = 950;
    public const int Dialogs = 1000;
}
