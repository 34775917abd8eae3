namespace Drovanite.Content;

/// <summary>Where a car wears its second colour.</summary>
[Flags]
public enum Livery
{
    Plain = 0,
    Roof = 1 << 0,
    Stripes = 1 << 1,
    Band = 1 << 2,
    Bonnet = 1 << 3,
    Sides = 1 << 4,
    Fenders = 1 << 5,
    Tip = 1 << 6,
    Flames = 1 << 7,
    Roundel = 1 << 8,
}

/// <summary>What is bolted on to a body.</summary>
[Flags]
public enum Kit
{
    None = 0,
    Bumpers = 1 << 0,
    Luggage = 1 << 1,
    Surfboard = 1 << 2,
    Bed = 1 << 3,
    Scoop = 1 << 4,
    Blower = 1 << 5,
    Spoiler = 1 << 6,
    Wing = 1 << 7,
    TallWing = 1 << 8,
    Splitter = 1 << 9,
    WideArches = 1 << 10,
    SidePipes = 1 << 11,
    Stacks = 1 << 12,
    LightBar = 1 << 13,
    Spotlamps = 1 << 14,
    BullBar = 1 << 15,
    TailFins = 1 << 16,
    SharkFin = 1 << 17,
    Intakes = 1 << 18,
    Pods = 1 << 19,
    Cage = 1 << 20,
    Nitro = 1 << 21,
    Jet = 1 << 22,
    TwinJets = 1 << 23,
    Neon = 1 << 24,
    Blades = 1 << 25,
    Halo = 1 << 26,
    Spikes = 1 << 27,
    Prongs = 1 << 28,
    Crystal = 1 << 29,
    Airbox = 1 << 30,
}

/// <summary>Each ten cars of the catalogue are one league, with its own wheels and lights.</summary>
public enum League { Street, Custom, Prototype, Fantasy }

public sealed record CarDesign(string Name, Color Color, Color Accent, CarBody Body, Livery Livery, Kit Kit)
{
    public League League { get; init; }

    /// <summary>The colour of its underglow, neon and jets.</summary>
    public Color Glow { get; init; } = Color.Rgb(0x39E1FF);

    public bool Has(Kit kit) => (Kit & kit) != 0;

    public bool Wears(Livery livery) => (Livery & livery) != 0;
}
