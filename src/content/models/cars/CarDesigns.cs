/*
 * Pairs each body with a name, two colours, a livery and a kit, and publishes the result as All.
 * The colours, Rows and All are static initialisers that run from top to bottom and build on one
 * another, so their order has to stay. A row's place is its identity: CarModel finds a car by its
 * index in All, and the league comes from the same index. Bodies, Kit and Livery are imported so
 * that rows can use bare names; a name found in two of them would be ambiguous and fail to
 * compile.
 */
using static Drovanite.Content.Bodies;
using static Drovanite.Content.Kit;
using static Drovanite.Content.Livery;

namespace Drovanite.Content;

/// <summary>The forty cars, in catalogue order. No two neighbours share a hue or a kind of shape.</summary>
public static class CarDesigns
{
    static readonly Color Red = Color.Rgb(0xFF4A44), Crimson = Color.Rgb(0xE3203F), Orange = Color.Rgb(0xFF8524);
    /// <summary>
    /// Gold serves as paint, accent and glow in different rows, so a change here shows in all
    /// three.
    /// </summary>
    static readonly Color Yellow = Color.Rgb(0xFFCB2E), Gold = Color.Rgb(0xFFB81F), Lime = Color.Rgb(0xAEEB34);
    /// <summary>
    /// Cyan has the same value as CarDesign's default Glow, but the two are separate: changing it
    /// here leaves the glow of rows that set none as it was.
    /// </summary>
    static readonly Color Green = Color.Rgb(0x2FCB74), Mint = Color.Rgb(0x3FE0C0), Cyan = Color.Rgb(0x39E1FF);
    static readonly Color Blue = Color.Rgb(0x3D9BFF), Cobalt = Color.Rgb(0x2B62F5), Violet = Color.Rgb(0x9560FF);
    static readonly Color Pink = Color.Rgb(0xFF4F9A), White = Color.Rgb(0xF4F3F0), Silver = Color.Rgb(0xC3CCE2);
    /// <summary>
    /// Black is a dark blue-grey, 44, 46 and 71 of 255, and the White above is slightly warm, so
    /// neither matches a pure Color.White or black used elsewhere.
    /// </summary>
    static readonly Color Ice = Color.Rgb(0xA8E6FF), Black = Color.Rgb(0x2C2E47);

    /// <summary>
    /// The two colours are paint, then accent. They share a type, so swapping them still compiles.
    /// Inserting a row moves the later ones up by one and can change their league: a new car at
    /// index 5 would push Nightjar from 9 to 10, out of Street and into Custom.
    /// </summary>
    static readonly CarDesign[] Rows =
    [
        new("Pipsqueak", Red, White, Micro, Roof, Bumpers),
        new("Daytripper", Yellow, White, Estate, Plain, Luggage),
        new("Boulevard", Blue, White, Saloon, Roof, Bumpers),
        new("Haymaker", Green, White, Pickup, Roof, Bed | BullBar),
        new("Driftwood", White, Mint, Camper, Sides | Tip, Surfboard | Bumpers),
        new("Thunderhead", Orange, Black, Muscle, Stripes, Scoop | Spoiler | Bumpers),
        new("Mudlark", Cyan, Cobalt, Rally, Band | Roundel, Spotlamps | Wing | Airbox),
        new("Slipstream", Pink, White, Roadster, Stripes, Spoiler | Intakes),
        new("Afterglow", Lime, Black, Wedge, Roof | Band, Wing | Intakes),
        new("Nightjar", Violet, White, Supercar, Stripes, Wing | Intakes | Splitter | Airbox),

        new("Hellbender", Crimson, Yellow, HotRod, Flames, Blower | SidePipes | Nitro) { Glow = Orange },
        new("Sidewise", White, Cobalt, Drifter, Bonnet | Sides, WideArches | TallWing | Splitter | Scoop),
        new("Sandflea", Yellow, Crimson, Buggy, Band, Cage | LightBar | Wing | BullBar) { Glow = Gold },
        new("Jukebox", Mint, White, Cruiser, Sides | Band, TailFins | SidePipes | Bumpers | Blower) { Glow = Pink },
        new("Stompbox", Violet, Lime, Monster, Flames | Stripes, Bed | LightBar | Blower | Stacks) { Glow = Lime },
        new("Knuckleduster", Black, Orange, Brawler, Stripes | Flames, Blower | WideArches | SidePipes | Wing) { Glow = Orange },
        new("Long Hauler", Blue, White, Rig, Stripes | Flames, Stacks | LightBar | BullBar | Wing | Nitro),
        new("Switchback", Green, Yellow, Climber, Bonnet | Roundel, WideArches | TallWing | Splitter | Airbox) { Glow = Lime },
        new("Grandstand", Red, White, Tourer, Stripes | Roundel, WideArches | SidePipes | TallWing | Splitter | Scoop) { Glow = Red },
        new("Daybreaker", Ice, Orange, Longtail, Band | Tip | Roundel, TailFins | Wing | Splitter | Intakes),

        new("Polesitter", Crimson, White, Formula, Band | Tip, Pods | TallWing | Splitter | Airbox | SharkFin) { Glow = Gold },
        new("Allnighter", Green, White, Endurance, Band | Sides, SharkFin | Wing | Splitter | Intakes | Neon) { Glow = Lime },
        new("Short Fuse", Yellow, Black, Dragster, Stripes | Flames, Blower | TallWing | Splitter | SidePipes) { Glow = Orange },
        new("Moonwalker", Blue, White, Rover, Roof | Band, WideArches | LightBar | Nitro | BullBar | Neon | Wing),
        new("Saltflash", Silver, Crimson, Streamliner, Band | Tip | Roundel, Jet | SharkFin | Intakes | Neon) { Glow = Red },
        new("Blackout", Black, Lime, Stealth, Stripes, TailFins | Neon | Splitter | Intakes | Jet) { Glow = Lime },
        new("Dust Devil", Orange, White, Raider, Stripes | Roof, LightBar | TallWing | Pods | Jet | Neon),
        new("Riptide", Mint, Cobalt, Speedster, Fenders, TwinJets | Splitter | Intakes | Neon),
        new("Hexbolt", Pink, Black, Hexapod, Band | Sides, TallWing | SharkFin | Splitter | Neon | Jet) { Glow = Yellow },
        new("Overture", Cobalt, Gold, Hypercar, Stripes | Tip, TwinJets | TallWing | Splitter | Intakes | Neon) { Glow = Gold },

        new("Liftoff", White, Red, Rocket, Tip | Band, Jet | Blades | SharkFin | Neon) { Glow = Orange },
        new("Glimmerfin", Violet, White, Ray, Band, Blades | Prongs | TwinJets | SharkFin | Neon),
        new("Earthshaker", Yellow, Black, Juggernaut, Stripes | Sides, TwinJets | Prongs | LightBar | Spikes | Neon) { Glow = Orange },
        new("Frostbite", White, Cobalt, Shard, Sides | Stripes, Crystal | Prongs | TailFins | Jet | Neon),
        new("Wyrmfire", Crimson, Gold, Drake, Flames | Band, Spikes | Blades | Jet | SidePipes | Prongs) { Glow = Gold },
        new("Wisplight", Green, Black, Phantom, Bonnet | Sides, Halo | Blower | Jet | Neon | Splitter | SidePipes) { Glow = Lime },
        new("Supernova", Pink, White, Titan, Stripes, TwinJets | SharkFin | Prongs | Neon | Blades) { Glow = Yellow },
        new("Starlancer", Cobalt, White, Interceptor, Band | Tip, TwinJets | Blades | Prongs | Neon | Halo),
        new("Singularity", Black, Violet, Abyss, Fenders, Halo | Crystal | Prongs | Blades | Jet | Neon) { Glow = Pink },
        new("Solar Crown", Gold.Shade(1.15f), White, Sovereign, Band, Halo | Crystal | TwinJets | Blades | Neon),
    ];

    /// <summary>
    /// Whole-number division gives the league: index 9 is 0, Street, and index 10 is 1, Custom. An
    /// index of 40 would give 4, which has no name in League. The with expression copies each row,
    /// so those in Rows keep the default league, and readers have to use All.
    /// </summary>
    public static IReadOnlyList<CarDesign> All { get; } = [.. Rows.Select((row, index) => row with { League = (League)(index / 10) })];
}
