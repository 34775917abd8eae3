/*
 * Holds the proportions of the car bodies that the rows of CarDesigns name. Each gives six sizes
 * in world units, then a cabin whose places along the car are shares of its length; Hardtop,
 * Canopy and Open turn their few numbers into that cabin. What an initialiser leaves out keeps
 * CarBody's default. Axle places are not given here: CarBody derives them from wheel size and
 * overhang, so a larger wheel also moves its own axle inwards.
 */
using static Drovanite.Content.LampStyle;

namespace Drovanite.Content;

/// <summary>Length, width, sill, tail, belt, nose, cabin.</summary>
static class Bodies
{
    /// <summary>
    /// The cabin's foot runs from -0.44 * 3 = -1.32 to 0.23 * 3 = 0.69, and the roof is at 1 + 0.72
    /// = 1.72. The front arch reaches (0.37 + 0.075) * 1.06 = 0.47, so the front axle sits at 1.5 -
    /// 0.22 - 0.47 = 0.81.
    /// </summary>
    public static readonly CarBody Micro = new(3.0f, 1.75f, .24f, .92f, 1, .86f, Hardtop(-.44f, -.31f, .06f, .23f, .72f))
    { Wheel = .37f, Lamps = Round, FrontOverhang = .22f, RearOverhang = .2f };
    public static readonly CarBody Estate = new(3.6f, 1.82f, .24f, .97f, .98f, .82f, Hardtop(-.47f, -.39f, .05f, .21f, .6f, 2))
    { Wheel = .39f, Lamps = Square };
    public static readonly CarBody Saloon = new(4.05f, 1.9f, .24f, .94f, .98f, .86f, Hardtop(-.3f, -.19f, .07f, .2f, .58f, 2))
    { Wheel = .4f, Lamps = Round, RearOverhang = .4f, Taper = .9f };
    public static readonly CarBody Pickup = new(4.1f, 1.95f, .44f, 1.24f, 1.24f, 1.14f, Hardtop(-.09f, -.07f, .12f, .23f, .64f))
    { Wheel = .5f, Lamps = Square, Taper = .92f, FrontOverhang = .22f };
    public static readonly CarBody Camper = new(3.9f, 1.95f, .26f, 1.15f, 1.15f, 1.08f, Hardtop(-.47f, -.44f, .3f, .41f, .74f, 3))
    { Lamps = Round, Taper = .88f };
    /// <summary>
    /// A tail above the belt makes the boot climb towards the rear, here from 0.98 to 1.02, before
    /// the bevel drops it by 0.1.
    /// </summary>
    public static readonly CarBody Muscle = new(4.3f, 2.05f, .24f, 1.02f, .98f, .9f, Hardtop(-.37f, -.19f, 0, .12f, .47f))
    { Lamps = Round, Rake = .04f, Taper = .93f, Waist = .93f };
    public static readonly CarBody Rally = new(3.85f, 1.95f, .3f, 1.04f, 1.04f, .84f, Hardtop(-.43f, -.29f, .04f, .21f, .54f, 2))
    { Wheel = .44f, Lamps = Square };
    public static readonly CarBody Roadster = new(4.15f, 2.05f, .2f, .84f, .9f, .64f, Open(-.22f, .14f, .38f))
    { Waist = .9f, Taper = .74f };
    public static readonly CarBody Wedge = new(4.3f, 2.15f, .17f, 1.1f, 1, .68f, Hardtop(-.38f, -.17f, .01f, .24f, .38f))
    { Wheel = .37f, Rake = .07f, Taper = .95f, Waist = 1, Lamps = Square };
    public static readonly CarBody Supercar = new(4.45f, 2.25f, .16f, .88f, .84f, .48f, Hardtop(-.34f, -.08f, .06f, .24f, .42f))
    { Rake = .03f, Waist = .88f, Taper = .76f };

    /// <summary>
    /// A Track above 0 sets the wheels outside the hull, so it has to be wider than the body: 2.4
    /// against 1.4. Rake makes the rear radius 0.42 + 0.2 = 0.62, and overhangs of 0 put the outer
    /// edge of each arch level with the end of the car.
    /// </summary>
    public static readonly CarBody HotRod = new(4.1f, 1.4f, .3f, .9f, 1.1f, 1.02f, Hardtop(-.34f, -.31f, -.04f, .0f, .52f))
    { Track = 2.4f, Rake = .2f, Taper = .66f, Lamps = Round, FrontOverhang = 0, RearOverhang = 0, Waist = 1 };
    public static readonly CarBody Drifter = new(4.3f, 2.05f, .15f, .96f, .92f, .68f, Hardtop(-.33f, -.18f, .03f, .18f, .47f, 2));
    public static readonly CarBody Buggy = new(3.9f, 1.45f, .48f, 1.1f, 1.08f, .78f, Open(-.2f, .16f, .3f))
    { Track = 2.5f, Wheel = .52f, Rake = .1f, Taper = .62f, Lamps = Round, FrontOverhang = 0, RearOverhang = -.05f };
    public static readonly CarBody Cruiser = new(4.45f, 2.1f, .16f, .86f, .92f, .84f, Open(-.24f, .16f, .42f))
    { Wheel = .38f, Lamps = Round, RearOverhang = .55f, Taper = .94f, Waist = 1 };
    /// <summary>
    /// A negative overhang lets the arch pass the end of the hull: the front axle is at 1.95 + 0.08
    /// - 0.84 = 1.19, and its arch ends at 2.03.
    /// </summary>
    public static readonly CarBody Monster = new(3.9f, 1.6f, 1.05f, 1.7f, 1.7f, 1.6f, Hardtop(-.13f, -.1f, .1f, .21f, .55f))
    { Track = 2.65f, Wheel = .72f, Lamps = Square, Taper = .94f, FrontOverhang = -.08f, RearOverhang = -.08f, Waist = 1 };
    public static readonly CarBody Brawler = new(4.4f, 2.05f, .24f, 1.22f, 1.04f, .82f, Hardtop(-.4f, -.2f, -.04f, .08f, .45f))
    { Rake = .13f, Lamps = Square, Taper = .94f, Waist = .92f };
    /// <summary>
    /// The second rear axle stands two reaches ahead of the first, so the flank keeps the length
    /// less both overhangs and six reaches: 4.45 - 0.42 - 3.21 = 0.82.
    /// </summary>
    public static readonly CarBody Rig = new(4.45f, 2.05f, .26f, 1.08f, 1.2f, 1.2f, Hardtop(-.1f, -.09f, .16f, .22f, .85f))
    { SixWheels = true, Wheel = .43f, Lamps = Square, Taper = .92f, RearOverhang = .2f, FrontOverhang = .22f };
    public static readonly CarBody Climber = new(4.1f, 2.05f, .18f, .98f, .98f, .66f, Hardtop(-.34f, -.2f, .05f, .22f, .5f))
    { Wheel = .44f, Waist = .9f };
    public static readonly CarBody Tourer = new(4.45f, 2.1f, .15f, .9f, .92f, .62f, Hardtop(-.42f, -.22f, -.07f, .08f, .42f))
    { Wheel = .44f, Waist = .88f, Taper = .76f };
    public static readonly CarBody Longtail = new(4.45f, 2.25f, .14f, .74f, .76f, .42f, Canopy(-.36f, .29f, .56f))
    { Wheel = .41f, RearOverhang = .5f, Waist = .92f };

    public static readonly CarBody Formula = new(4.4f, 1, .16f, .72f, .8f, .44f, Open(-.06f, .14f, .14f))
    { Track = 2.45f, Rake = .07f, Taper = .36f, RearOverhang = .05f, FrontOverhang = .42f, Waist = 1 };
    /// <summary>
    /// The wheels are taller than the deck, so ShoulderAt lifts the hull's edge over each axle to
    /// 0.44 + 0.515 + 0.11 = 1.065, well above the belt at 0.68.
    /// </summary>
    public static readonly CarBody Endurance = new(4.45f, 2.3f, .13f, .66f, .68f, .38f, Canopy(-.26f, .27f, .62f))
    { Wheel = .44f, Waist = .84f, Taper = .9f };
    public static readonly CarBody Dragster = new(4.45f, 1.1f, .2f, .95f, .86f, .42f, Canopy(-.4f, -.04f, .52f))
    { Track = 2.3f, Wheel = .32f, Rake = .36f, Taper = .4f, RearOverhang = -.05f, Waist = 1 };
    public static readonly CarBody Rover = new(4.45f, 2.1f, .46f, 1.3f, 1.3f, .98f, Hardtop(-.2f, -.12f, .14f, .34f, .5f, 2))
    { SixWheels = true, Wheel = .5f, RearOverhang = .18f, FrontOverhang = .25f };
    public static readonly CarBody Streamliner = new(4.45f, 2.05f, .14f, .62f, .92f, .6f, Canopy(-.3f, .16f, .5f))
    { Wheel = .4f, Taper = .5f, Waist = 1.02f, FrontOverhang = .58f, RearOverhang = .4f };
    public static readonly CarBody Stealth = new(4.45f, 2.3f, .14f, .98f, .82f, .4f, Hardtop(-.36f, -.06f, .0f, .28f, .42f))
    { Rake = .06f, Waist = .82f, Taper = .6f, FrontOverhang = .45f };
    public static readonly CarBody Raider = new(4.2f, 1.55f, .6f, 1.36f, 1.26f, .92f, Hardtop(-.26f, -.15f, .06f, .24f, .5f))
    { Track = 2.6f, Wheel = .58f, Rake = .06f, Taper = .7f, FrontOverhang = .05f, RearOverhang = 0 };
    public static readonly CarBody Speedster = new(4.45f, 2.3f, .14f, .8f, .8f, .5f, Open(-.18f, .12f, .22f))
    { Wheel = .46f, Waist = .82f, Taper = .7f };
    public static readonly CarBody Hexapod = new(4.45f, 2.25f, .14f, .92f, .8f, .44f, Canopy(-.18f, .33f, .52f))
    { SixWheels = true, Wheel = .41f };
    public static readonly CarBody Hypercar = new(4.45f, 2.3f, .13f, .9f, .78f, .42f, Canopy(-.32f, .27f, .54f))
    { Wheel = .44f, Rake = .06f, Waist = .8f, Taper = .72f };

    /// <summary>
    /// A Waist above 1 swells the sides between the axles instead of drawing them in: the half
    /// width of 0.65 becomes 0.65 * 1.06 = 0.69 midway along the flank.
    /// </summary>
    public static readonly CarBody Rocket = new(4.3f, 1.3f, .26f, 1, 1.04f, .6f, Canopy(-.14f, .24f, .48f))
    { Track = 2.4f, Wheel = .4f, Rake = .14f, Taper = .2f, FrontOverhang = .5f, RearOverhang = .1f, Waist = 1.06f };
    public static readonly CarBody Ray = new(4.3f, 2.3f, .13f, .66f, .74f, .42f, Canopy(-.2f, .26f, .5f))
    { Wheel = .4f, Waist = 1.02f, Taper = .66f };
    /// <summary>
    /// The tightest of the six-wheelers: 4.3 - 0.4 - 6 * 0.6095 leaves a flank of 0.24, so a
    /// slightly larger wheel would use it up.
    /// </summary>
    public static readonly CarBody Juggernaut = new(4.3f, 2.2f, .4f, 1.34f, 1.34f, 1.05f, Hardtop(-.1f, -.04f, .15f, .3f, .48f))
    { SixWheels = true, Wheel = .5f, RearOverhang = .18f, FrontOverhang = .22f, Taper = .9f };
    public static readonly CarBody Shard = new(4.3f, 2.2f, .15f, 1.05f, .86f, .42f, Hardtop(-.14f, .02f, .06f, .3f, .44f))
    { Waist = .8f, Taper = .5f };
    public static readonly CarBody Drake = new(4.2f, 1.35f, .3f, 1.1f, 1.05f, .7f, Canopy(-.34f, .08f, .52f))
    { Track = 2.5f, Wheel = .46f, Rake = .2f, Taper = .55f, FrontOverhang = .15f, RearOverhang = 0 };
    public static readonly CarBody Phantom = new(4.4f, 2.2f, .14f, .76f, .95f, .76f, Canopy(-.42f, .0f, .5f))
    { Wheel = .48f, Waist = .8f, Taper = .7f };
    public static readonly CarBody Titan = new(4.0f, 1.55f, .9f, 1.55f, 1.55f, 1.2f, Canopy(-.18f, .3f, .58f))
    { Track = 2.65f, Wheel = .7f, Taper = .66f, FrontOverhang = -.02f, RearOverhang = -.05f };
    public static readonly CarBody Interceptor = new(4.35f, 1.2f, .18f, .86f, .86f, .46f, Canopy(-.12f, .3f, .5f))
    { Track = 2.5f, SixWheels = true, Wheel = .42f, Taper = .3f, RearOverhang = .05f, Waist = 1 };
    public static readonly CarBody Abyss = new(4.3f, 2.35f, .13f, .86f, .74f, .4f, Canopy(-.14f, .32f, .54f))
    { Wheel = .45f, Rake = .08f, Waist = .78f, Taper = .8f };
    public static readonly CarBody Sovereign = new(4.35f, 2.35f, .14f, .95f, .86f, .5f, Canopy(-.12f, .3f, .56f))
    { SixWheels = true, Wheel = .44f, Waist = .88f, Taper = .7f, RearOverhang = .2f };

    /// <summary>
    /// The first four values go from rear to front, as foot, roof, roof, foot, and have to rise in
    /// that order. Only this style passes on a window count; the other two keep 1.
    /// </summary>
    static Cabin Hardtop(float back, float roofBack, float roofFront, float front, float height, int windows = 1) =>
        new(CabinStyle.Hardtop, back, roofBack, roofFront, front, height, windows);

    /// <summary>
    /// The roof is the stretch from 36% to 60% of the way between back and front: -0.36 and 0.29
    /// give -0.126 and 0.03.
    /// </summary>
    static Cabin Canopy(float back, float front, float height) =>
        new(CabinStyle.Canopy, back, Maths.Lerp(back, front, .36f), Maths.Lerp(back, front, .6f), front, height);

    /// <summary>The height is the windscreen's.</summary>
    static Cabin Open(float back, float front, float height) => new(CabinStyle.Open, back, back, front - .06f, front, height);
}
