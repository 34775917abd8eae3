/*
 * Draws the aerodynamic parts and jets into the mesh that the sculptor is given, placing them from
 * the body's proportions so that one method fits many cars. Side parts, such as Wing, Splitter and
 * Pod, describe only the +x half, while SharkFin, Halo and TailJet sit on the middle line and are
 * whole. Feet are often sunk a little below the deck, which hides the gap where it curves. Nozzles
 * is static because CarModel needs the jet ends without sculpting; it shares its formulas with the
 * drawn jets, so sparks and metal stay together.
 */
namespace Drovanite.Content;

// The wings, fins and jets of the fast cars.
sealed partial class CarSculptor
{
    /// <summary>
    /// Measured forward from the nozzle to the rim of the intake. The chrome cone goes 0.12
    /// further, so a jet takes up 1.47.
    /// </summary>
    const float JetLength = 1.35f;

    /// <summary>Where the car's jets end; a car without any has none.</summary>
    public static IEnumerable<Vector3> Nozzles(CarDesign design)
    {
        if (design.Has(Kit.Jet)) yield return TailNozzle(design.Body);
        if (!design.Has(Kit.TwinJets)) yield break;
        var side = SideNozzle(design.Body);
        yield return side;
        yield return side with { X = -side.X };
    }

    static Vector3 TailNozzle(CarBody body) => new(0, body.Tail + 0.1f, body.Back - 0.14f);

    /// <summary>
    /// The floor of 0.5 keeps the pair apart on narrow bodies: a width of 1.2 would give 0.372,
    /// leaving jets of radius 0.3 almost touching. The height clears the hull where it swells over
    /// the rear wheel.
    /// </summary>
    static Vector3 SideNozzle(CarBody body) => new(
        Math.Max(body.Width * 0.31f, 0.5f), Math.Max(body.Tail, body.ShoulderAt(body.RearAxle.Z)) + 0.17f, body.Back - 0.02f);

    void TailJet() => Jet(TailNozzle(_body), 0.4f);

    void SideJet()
    {
        var nozzle = SideNozzle(_body);
        Jet(nozzle, 0.3f);
        mesh.Panel(Coat.Trim, nozzle + new Vector3(0, -0.35f, 0.7f), Y * 0.2f, Z * 0.35f);
    }

    /// <summary>
    /// Each ring is a distance along z and a radius. The distance steps back twice, from 0.1 to
    /// 0.03 and from 1.35 to 1.29, which sinks the cones at both ends into a dish.
    /// </summary>
    void Jet(Vector3 nozzle, float radius) => mesh.Lathe(nozzle, Z, 0, 8,
        (0.1f, radius * 0.4f, Coat.Headlamp), (0.03f, radius * 0.76f, _neon), (0.3f, radius, Coat.Steel),
        (JetLength - 0.15f, radius, _accent), (JetLength, radius * 0.8f, _neon), (JetLength - 0.06f, radius * 0.4f, Coat.Shadow),
        (JetLength + 0.12f, 0, Coat.Chrome));

    void Spoiler()
    {
        float z = _body.Back + CarBody.Bevel;
        Vector3[] Cut(float x) => [OnDeck(x, z + 0.3f) - Y * 0.04f, OnDeck(x, z) + new Vector3(0, 0.17f, -0.14f), OnDeck(x, z) - Y * 0.08f];
        mesh.Skin([Cut(0), Cut(HalfWidth * 0.84f)], (_, _) => _accent);
        mesh.Face(_accent, Cut(HalfWidth * 0.84f));
    }

    void Wing()
    {
        bool tall = design.Has(Kit.TallWing);
        float span = Stance * (tall ? 0.98f : 0.9f), z = _body.Back + 0.22f, chord = tall ? 0.3f : 0.23f;
        // The wing has to clear both the tail and the rear wheels. On Dragster the wheels decide:
        // 0.95 + 0.72 = 1.67 against 1.36 + 0.55 = 1.91.
        float y = Math.Max(_body.Tail + (tall ? 0.72f : 0.42f), _body.RearAxle.Radius * 2 + (tall ? 0.55f : 0.3f));
        Vector3[] Foil(float x) => [new(x, y, z + chord), new(x, y + 0.05f, z), new(x, y + 0.07f, z - chord), new(x, y - 0.07f, z - chord)];
        mesh.Skin([Foil(0), Foil(span * 0.7f), Foil(span)], (row, _) => row == 0 ? _accent : _paint);
        mesh.Slab(design.Has(Kit.Neon) ? _neon : _paint, X * 0.05f,
            new(span, y - 0.14f, z + chord), new(span, y + 0.06f, z + chord),
            new(span, y + 0.2f, z - chord), new(span, y - 0.14f, z - chord));
        // Twin jets stand to either side of the middle, so the struts move inwards to pass between
        // them.
        float strut = HalfWidth * (design.Has(Kit.TwinJets) ? 0.2f : 0.5f);
        mesh.Slab(Coat.Trim, X * 0.06f,
            OnDeck(strut, z + 0.36f) - Y * 0.1f, new(strut, y, z + 0.08f), new(strut, y, z - 0.1f), OnDeck(strut, z + 0.1f) - Y * 0.1f);
    }

    void Splitter()
    {
        // The plate starts at the front edge of the wheel arch, so it never crosses the opening.
        float y = _body.Sill + 0.02f, tip = _body.Front + 0.1f, root = _body.FrontAxle.Z + _body.FrontAxle.Reach, span = Stance - 0.02f;
        var coat = _body.HasOutboardWheels ? _accent : Coat.Trim;
        Vector3 heel = new(span, y, root), corner = new(span, y, tip - 0.16f);
        mesh.Slab(coat, Y * 0.06f, new(0, y, root), heel, corner, new(span * 0.6f, y, tip), new(0, y, tip));
        mesh.Slab(_body.HasOutboardWheels ? _paint : _accent, X * 0.05f, heel, heel + Y * 0.26f, corner);
    }

    void TailFin()
    {
        float x = HalfWidth * 0.8f, z = _body.Back + 0.05f;
        float top = _body.ShoulderAt(_body.RearAxle.Z) + (design.League >= League.Prototype ? 0.7f : 0.42f);
        Vector3 root = new(x, _body.ShoulderAt(z + 1.5f) - 0.08f, z + 1.5f), heel = new(x, _body.ShoulderAt(z + 0.1f) - 0.1f, z + 0.1f);
        Vector3 peak = new(x + 0.2f, top, z - 0.08f), crest = peak + new Vector3(0, -0.02f, 0.34f);
        mesh.Slab(_accent, X * 0.09f, heel, root, crest, peak);
        mesh.Tube(design.Has(Kit.Neon) ? _neon : Coat.TailLamp, heel, peak, 0.065f);
    }

    void SharkFin()
    {
        // The second height gives cars with a low roof a fin that still stands out above the tail.
        float back = _body.Back + 0.12f, top = Math.Max(Top, _body.Tail + 0.55f);
        mesh.Slab(_accent, X * 0.07f,
            OnDeck(0, back + 0.1f), OnDeck(0, RoofBack), new(0, Top - 0.04f, RoofBack),
            new(0, top + 0.28f, back + 0.35f), new(0, top + 0.28f, back));
    }

    void Intake()
    {
        float back = _body.Flank.From + 0.08f, mouth = back + 0.42f;
        Vector3 low = OnSide(mouth, 0.05f), high = OnSide(mouth, 1), bulge = X * 0.13f;
        Vector3[] opening = [low, low + bulge, high + bulge, high + new Vector3(-0.1f, 0.1f, 0)];
        // Both outlines need four points, as Skin joins them pair by pair. The rear one repeats
        // its first point, which closes the scoop flush against the side.
        mesh.Skin([opening, [OnSide(back, 0), OnSide(back, 0), OnSide(back, 0.8f), OnSide(back, 1)]], (_, _) => _paint);
        mesh.Face(Coat.Shadow, opening);
        mesh.Face(Coat.Shadow, low, high, OnSide(mouth + 0.5f, 0.75f));
    }

    void Pod()
    {
        var (from, to) = _body.Flank;
        Vector3[] Hoop(float z, float reach, float height) =>
        [
            new(HalfWidth * 0.8f, _body.Sill + height, z), new(HalfWidth + reach * 0.8f, _body.Sill + height - 0.05f, z),
            new(HalfWidth + reach, _body.Sill + height * 0.5f, z), new(HalfWidth + reach * 0.85f, _body.Sill, z),
            new(HalfWidth * 0.8f, _body.Sill, z),
        ];
        float width = Stance - HalfWidth - 0.15f;
        var mouth = Hoop(to - 0.3f, width, 0.46f);
        // The pod grows out of the hull from a reach of 0. The hoops stay in order only while the
        // flank is longer than 0.8, or from + 0.5 would pass to - 0.3.
        mesh.Skin([Hoop(from - 0.1f, 0, 0.3f), Hoop(from + 0.5f, width, 0.46f), mouth], (_, strip) => strip == 1 ? _accent : _paint);
        mesh.Face(Coat.Shadow, mouth);
    }

    /// <summary>A swept wing that climbs from the flank over the rear wheel, and turns up at its tip.</summary>
    void Blade()
    {
        const float Span = 1.48f;
        float z = _body.Flank.To + 0.1f, root = CabinWidth * 0.6f, back = _body.RearAxle.Z, high = _body.RearAxle.Radius * 2 + 0.3f;
        Vector3 At(float x, float along) => new(x, float.Lerp(_body.Belt - 0.08f, high, along), float.Lerp(z, back, along));
        // float.Lerp does not clamp, so 1.2 carries the tip past the rear axle and above the
        // height called high. On Rocket it climbs from 0.96 at the root to 1.464, where high is
        // 1.38.
        Vector3 lead = At(root, 0), elbow = At(Span, 0.78f), tip = At(Span, 1.2f), trail = At(root, 0.85f);
        mesh.Slab(_paint.Shade(0.86f), Y * 0.06f, trail, lead, elbow, tip);
        mesh.Slab(_accent, X * 0.06f, elbow, tip, tip + new Vector3(0, 0.36f, -0.12f));
        mesh.Tube(_neon, lead, elbow, 0.055f);
    }

    void Prong()
    {
        // The floors matter on narrow, low noses: Interceptor gives 0.6 * 0.3 * 0.8 = 0.144,
        // raised to 0.36. The point ends 0.25 ahead of the car.
        float x = Math.Max(_body.HalfWidthAt(_body.Front) * 0.8f, 0.36f), y = Math.Max(_body.Sill + 0.16f, _body.Nose - 0.3f);
        mesh.Lathe(new(x, y, _body.Front - 0.75f), Z, 0.1f, 4, (0.62f, 0.2f, _accent), (1, 0, _neon));
    }

    void Spikes()
    {
        for (int i = 0; i < 3; i++)
        {
            // The spikes stand at 12%, 42% and 72% of the way from cabin to nose, each shorter
            // than the one behind.
            float z = Maths.Lerp(CabinFront, _body.Front, 0.12f + i * 0.3f);
            var root = OnDeck(_body.HalfWidthAt(z) * 0.5f, z) - Y * 0.1f;
            mesh.Lathe(root, new(0.25f, 1, -0.5f), 0.17f, 4, (0.6f - i * 0.08f, 0, Coat.Chrome));
        }
    }

    void Halo()
    {
        const float Radius = 1.02f;
        // The centre is at least 1.17 up, which keeps the ring 0.15 clear of the road.
        var center = new Vector3(0, Math.Max(_body.Tail + 0.3f, Radius + 0.15f), _body.Back + 0.5f);
        mesh.Lathe(center, Z, Radius, 14, (0.24f, Radius, _paint), (0.26f, Radius - 0.17f, _neon), (0, Radius, _neon));
    }

    void Crystal()
    {
        // The root sits behind the cabin, but no closer to the tail than 1.5. That is just ahead
        // of the jets, whose cones end at Back + 1.33, or Back + 1.45 for a pair.
        var root = OnDeck(0, Math.Max(CabinBack - 0.4f, _body.Back + 1.5f)) - Y * 0.1f;
        var facet = new Coat(design.Glow, 0.7f);
        void Shard(Vector3 lean, float length) =>
            mesh.Lathe(root, lean, 0.1f, 5, (length * 0.65f, 0.2f, facet), (length, 0, facet.Shade(1.5f)));
        Shard(new(0, 1, -0.15f), 1.45f);
        // Only the leaning shard is mirrored; the upright one would be drawn twice in the same
        // place.
        mesh.Mirrored(() => Shard(new(0.5f, 1, 0), 1.1f));
    }
}
