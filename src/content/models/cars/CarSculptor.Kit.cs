namespace Drovanite.Content;

// The parts of everyday cars and customs.
sealed partial class CarSculptor
{
    static readonly Coat Spotlamp = Coat.Light(Color.Rgb(0xFFE98A));

    float BonnetMiddle => Maths.Lerp(CabinFront, _body.Front, 0.42f);

    /// <summary>The height of the roof, or of the cage that stands in for one.</summary>
    float Top => design.Has(Kit.Cage) ? _body.Belt + 0.72f : _body.Roof;

    void BoltOnKit()
    {
        (Kit Kit, Action Draw)[] inPairs =
        [
            (Kit.Bumpers, ChromeBumpers), (Kit.SidePipes, SidePipes), (Kit.Stacks, Stacks), (Kit.LightBar, LightBar),
            (Kit.Spotlamps, Spotlamps), (Kit.BullBar, BullBar), (Kit.Cage, Cage), (Kit.Nitro, Nitro), (Kit.Bed, Bed),
            (Kit.Spoiler, Spoiler), (Kit.Wing | Kit.TallWing, Wing), (Kit.Splitter, Splitter), (Kit.TailFins, TailFin),
            (Kit.Intakes, Intake), (Kit.Pods, Pod), (Kit.TwinJets, SideJet), (Kit.Blades, Blade), (Kit.Prongs, Prong),
            (Kit.Spikes, Spikes),
        ];
        (Kit Kit, Action Draw)[] single =
        [
            (Kit.Luggage, Luggage), (Kit.Surfboard, Surfboard), (Kit.Scoop, Scoop), (Kit.Blower, Blower), (Kit.Airbox, Airbox),
            (Kit.SharkFin, SharkFin), (Kit.Jet, TailJet), (Kit.Halo, Halo), (Kit.Crystal, Crystal),
        ];
        foreach (var part in inPairs.Where(part => design.Has(part.Kit))) mesh.Mirrored(part.Draw);
        foreach (var part in single.Where(part => design.Has(part.Kit))) part.Draw();
        if (_body.Cabin.Style == CabinStyle.Open && _body.HasOutboardWheels) Driver();
    }

    Vector3 OnDeck(float x, float z) => new(x, _body.DeckAt(z), z);

    void Pipe(Vector3 from, Vector3 direction, float length, float radius) =>
        mesh.Lathe(from, direction, radius, 6, (length, radius, Coat.Chrome), (length - 0.04f, 0, Coat.Shadow));

    /// <summary>A wedge that rises from nothing at its back to a dark mouth that faces forwards.</summary>
    void Duct(Coat coat, Vector3 mouth, float halfWidth, float height, Vector3 back)
    {
        Vector3[] Hoop(Vector3 at, float width, float rise) =>
            [at - X * width, at - X * width * 0.75f + Y * rise, at + X * width * 0.75f + Y * rise, at + X * width];
        mesh.Skin([Hoop(back, halfWidth * 0.7f, 0.02f), Hoop(mouth, halfWidth, height)], (_, _) => coat);
        mesh.Face(Coat.Shadow, Hoop(mouth, halfWidth, height));
    }

    void ChromeBumpers()
    {
        Bumper(Coat.Chrome, _body.Front);
        Bumper(Coat.Chrome, _body.Back);
    }

    void RoofRails() => mesh.Mirrored(() => mesh.Box(
        Coat.Trim, new(RoofWidth - 0.14f, Top + 0.04f, (RoofBack + RoofFront) / 2), new(0.07f, 0.09f, (RoofFront - RoofBack) * 0.78f)));

    void Luggage()
    {
        void Case(int rgb, float z, Vector3 size)
        {
            var center = new Vector3(0, Top + size.Y / 2, z);
            mesh.Box(Color.Rgb(rgb), center, size);
            mesh.Box(Color.Rgb(0xF3DDB5), center, size with { Z = 0.1f } + new Vector3(Lift * 2));
        }

        RoofRails();
        Case(0xB5652E, RoofBack + 0.55f, new(0.78f, 0.3f, 0.62f));
        Case(0x2B8BF5, RoofBack + 1.14f, new(0.62f, 0.2f, 0.42f));
    }

    void Surfboard()
    {
        Vector3[] half = [new(0.16f, 0, -1.25f), new(0.34f, 0, -0.5f), new(0.34f, 0, 0.4f), new(0.2f, 0, 1.05f), new(0.02f, 0, 1.4f)];
        RoofRails();
        mesh.Placed(new(0, Top + 0.12f, -0.2f), () =>
        {
            mesh.Slab(Color.Rgb(0xFF6A4D), Y * 0.08f, [.. half, .. half.Reverse().Select(point => point with { X = -point.X })]);
            mesh.Panel(Color.Rgb(0xFFE98A), Y * (0.04f + Lift), X * 0.06f, Z * 1.2f);
            mesh.Slab(Color.White, X * 0.04f, new(0, 0, -1.1f), new(0, 0.3f, -1.15f), new(0, 0, -0.7f));
        });
    }

    void Bed()
    {
        float back = _body.Back + CarBody.Bevel, front = CabinBack - 0.04f, width = HalfWidth * 0.88f, floor = _body.Belt + Lift * 2;
        Vector3[] Rim(float y, float inset) => [new(0, y, back + inset), new(width - inset, y, back + inset), new(width - inset, y, front)];
        mesh.Skin([Rim(floor - 0.12f, 0), Rim(floor + 0.14f, 0), Rim(floor + 0.14f, 0.1f), Rim(floor, 0.1f)],
            (row, _) => row == 2 ? Coat.Trim : _paint);
        mesh.Face(Coat.Trim, [.. Rim(floor, 0.1f), new(0, floor, front)]);
        if (design.League == League.Street)
            mesh.Box(Color.Rgb(0xF2C14E), new(0.31f, floor + 0.17f, front - 0.55f), new(0.54f, 0.34f, 0.8f));
    }

    void Scoop() => Duct(Coat.Trim, OnDeck(0, BonnetMiddle + 0.15f) - Y * 0.02f, 0.32f, 0.2f, OnDeck(0, CabinFront + 0.05f));

    void Airbox()
    {
        if (_body.Cabin.Style == CabinStyle.Open) Duct(_paint, OnDeck(0, CabinBack), 0.3f, 0.6f, OnDeck(0, _body.Back + 0.4f));
        else Duct(Coat.Trim, new(0, Top, RoofFront - 0.15f), 0.2f, 0.14f, new(0, Top, RoofBack));
    }

    void Blower() => mesh.Placed(OnDeck(0, BonnetMiddle - 0.1f), () =>
    {
        mesh.Box(Coat.Steel, Y * 0.05f, new(0.66f, 0.24f, 0.74f));
        mesh.Box(Coat.Chrome, Y * 0.24f, new(0.4f, 0.16f, 0.56f));
        for (int i = -1; i <= 1; i++)
            mesh.Lathe(new(i * 0.19f, 0.4f, -0.28f), Z, 0.05f, 6, (0.66f, 0.115f, Coat.Chrome), (0.63f, 0, Coat.TailLamp));
    });

    void SidePipes()
    {
        var (from, to) = _body.Flank;
        for (int i = 0; i < 3; i++)
        {
            float z = Maths.Lerp(to, from, 0.06f) - i * 0.25f;
            Pipe(new(_body.HalfWidthAt(z) - 0.06f, _body.Sill + 0.1f, z), new(0.6f, 0.45f, -0.7f), 0.56f, 0.085f);
        }
    }

    void Stacks() => Pipe(new(CabinWidth - 0.06f, _body.Belt - 0.1f, CabinBack - 0.16f), Y, _body.Cabin.Height + 0.42f, 0.12f);

    void LightBar()
    {
        var center = new Vector3(RoofWidth / 2, Top + 0.11f, RoofFront - 0.16f);
        mesh.Box(Coat.Trim, center, new(RoofWidth, 0.2f, 0.14f));
        foreach (float aside in (float[])[-0.25f, 0.25f])
            mesh.Lathe(center + X * aside * RoofWidth + Z * (0.07f + Lift), Z, RoofWidth * 0.23f, 6, (0.05f, 0, Spotlamp));
    }

    void Spotlamps()
    {
        foreach (float x in (float[])[0.16f, 0.46f])
            mesh.Lathe(OnDeck(x, _body.Front - 0.2f) + Y * 0.07f, Z, 0.07f, 6, (0.2f, 0.16f, Coat.Trim), (0.23f, 0, Spotlamp));
    }

    void Tubes(Coat coat, float radius, params Vector3[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1))) mesh.Tube(coat, from, to, radius);
    }

    void BullBar()
    {
        float x = _body.HalfWidthAt(_body.Front) * 0.45f, z = _body.Front + 0.06f, top = _body.Nose - 0.08f;
        Tubes(Coat.Chrome, 0.055f, new(x, _body.Sill, z), new(x, top, z), new(0, top, z));
    }

    void Cage()
    {
        Vector3 front = new(RoofWidth, Top, RoofFront - 0.15f), back = new(RoofWidth, Top, CabinBack + 0.1f);
        Tubes(_accent, 0.06f, OnDeck(CabinWidth, CabinFront) - Y * 0.1f, front, back, OnDeck(RoofWidth, _body.Back + 0.45f) - Y * 0.1f);
        Tubes(_accent, 0.06f, back with { X = 0 }, back, OnDeck(CabinWidth, CabinBack) - Y * 0.1f);
    }

    void Nitro()
    {
        float length = Math.Min(CabinBack - _body.Back - 0.2f, 0.95f);
        var bottle = new Coat(design.Glow, 0.4f);
        mesh.Lathe(OnDeck(0.22f, _body.Back + 0.1f) + Y * 0.16f, Z, 0, 6,
            (0.03f, 0.17f, bottle), (length, 0.17f, bottle), (length + 0.2f, 0, Coat.Chrome));
    }
}
