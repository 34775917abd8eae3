namespace Drovanite.Content;

/// <summary>Turns a design into a mesh. Most parts are drawn for the side at +x, and mirrored.</summary>
sealed partial class CarSculptor(CarDesign design, MeshBuilder mesh)
{
    /// <summary>How far a marking floats over its surface, so that the two never flicker.</summary>
    const float Lift = 0.016f;

    /// <summary>Keeps the paint bright on the side away from the light.</summary>
    const float PaintGlow = 0.24f;

    static readonly Vector3 X = Vector3.UnitX, Y = Vector3.UnitY, Z = Vector3.UnitZ;

    readonly CarBody _body = design.Body;
    readonly Coat _paint = new(design.Color, PaintGlow), _accent = new(design.Accent, PaintGlow);
    readonly Coat _neon = Coat.Light(design.Glow.Shade(1.15f));

    /// <summary>The bands of the hull, from the sill up and in to the middle.</summary>
    enum Strip { Skirt, Side, Shoulder, Fender, Valley, Stripe, Spine }

    float CabinBack => _body.Cabin.Back * _body.Length;
    float CabinFront => _body.Cabin.Front * _body.Length;
    float RoofBack => _body.Cabin.RoofBack * _body.Length;
    float RoofFront => _body.Cabin.RoofFront * _body.Length;
    float HalfWidth => _body.Width / 2;

    public static void Draw(CarDesign design, MeshBuilder mesh) => new CarSculptor(design, mesh).Car();

    /// <summary>The corners of an arch in side view, from the rear, a margin outside the opening.</summary>
    static IEnumerable<(float Y, float Z)> Arch(Axle axle, float sill, float margin = 0) => Enumerable.Range(0, 6).Select(i => i switch
    {
        0 => (sill, axle.Z - axle.Reach - margin),
        5 => (sill, axle.Z + axle.Reach + margin),
        _ => (axle.Radius + (axle.ArchRadius + margin) * float.SinPi(i / 5f), axle.Z - (axle.ArchRadius + margin) * float.CosPi(i / 5f)),
    });

    void Car()
    {
        Vector3[][] sections = [.. Stations().Select(station => Section(station.Y, station.Z))];
        mesh.Mirrored(() =>
        {
            mesh.Skin(sections, (row, strip) => HullCoat((Strip)strip, sections[row][0].Z, sections[row + 1][0].Z));
            NoseEnd(sections);
            TailEnd(sections[0]);
            if (design.Has(Kit.Neon)) NeonLines(sections[1..^1]);
            foreach (var axle in _body.Axles) WheelAndArch(axle);
            Cabin();
            SideMarkings();
        });
        BoltOnKit();
    }

    /// <summary>Where the hull is cut across, from the tail, and how high its lower edge is there.</summary>
    IEnumerable<(float Y, float Z)> Stations()
    {
        float sill = _body.Sill, back = _body.Back + CarBody.Bevel, front = _body.Front - CarBody.Bevel;
        var between = _body.HasOutboardWheels
            ? Enumerable.Range(1, 8).Select(i => (Y: sill, Z: Maths.Lerp(back, front, i / 9f)))
            : _body.Axles.SelectMany(axle => Arch(axle, sill))
                .Concat(Enumerable.Range(1, 2).Select(i => (Y: sill, Z: Maths.Lerp(_body.Flank.From, _body.Flank.To, i / 3f))));
        return [(sill + 0.06f, _body.Back), (sill, back), .. between.OrderBy(at => at.Z), (sill, front), (sill + 0.03f, _body.Front)];
    }

    Vector3[] Section(float bottom, float z)
    {
        float width = _body.HalfWidthAt(z), deck = _body.DeckAt(z), shoulder = _body.ShoulderAt(z);
        float crease = Math.Max(bottom + 0.02f, shoulder - 0.15f), skirt = Math.Clamp(_body.Sill + 0.14f, bottom, crease);
        return
        [
            new(width - (skirt - bottom) * 0.3f, bottom, z), new(width, skirt, z), new(width, crease, z),
            new(width * 0.88f, Math.Max(shoulder, crease), z), new(width * 0.55f, Math.Max(shoulder + 0.03f, deck - 0.02f), z),
            new(width * 0.33f, deck, z), new(width * 0.08f, deck, z), new(0, deck, z),
        ];
    }

    Coat? HullCoat(Strip strip, float from, float to)
    {
        bool underCabin = strip >= Strip.Stripe && from >= (CabinBack + RoofBack) / 2 && to <= CabinFront - 0.3f;
        if (underCabin) return null;
        if (strip == Strip.Skirt)
            return design.League == League.Street ? (design.Wears(Livery.Sides) ? _accent : _paint).Shade(0.7f) : Coat.Trim;
        var here = strip switch
        {
            Strip.Side => Livery.Sides,
            Strip.Shoulder or Strip.Fender => Livery.Fenders,
            Strip.Stripe => Livery.Stripes | Livery.Band,
            Strip.Spine => Livery.Band,
            _ => Livery.Plain,
        };
        if (strip >= Strip.Valley && to > CabinFront - 0.15f) here |= Livery.Bonnet;
        if (from > _body.FrontAxle.Z + _body.FrontAxle.Radius) here |= Livery.Tip;
        return design.Wears(here) ? _accent : _paint;
    }

    void NoseEnd(Vector3[][] sections)
    {
        var end = sections[^1];
        mesh.Face(design.Wears(Livery.Tip) ? _accent : _paint, [end[0] with { X = 0 }, .. end]);
        float width = end[1].X, bottom = end[0].Y, top = end[^1].Y - 0.06f, z = _body.Front + Lift;
        if (_body.Lamps == LampStyle.Blade)
        {
            mesh.Face(Coat.Shadow, new(0, bottom + 0.02f, z), new(width * 0.8f, bottom + 0.02f, z),
                new(width * 0.6f, top, z), new(0, top, z));
            BladeLamp(sections[^4..^1]);
            return;
        }

        var lamp = new Vector3(width * 0.68f, top - 0.14f, z);
        Plate(Coat.Shadow, 0, width * 0.42f, top - 0.3f, top, z);
        for (int bar = 0; bar < 2; bar++)
            Plate(Coat.Chrome, 0, width * 0.38f, top - 0.11f - bar * 0.12f, top - 0.07f - bar * 0.12f, z + Lift);
        if (_body.Lamps == LampStyle.Round)
        {
            if (_body.HasOutboardWheels) lamp.X = width + 0.1f;
            mesh.Lathe(lamp - Z * 0.2f, Z, 0.13f, 8, (0.24f, 0.19f, Coat.Chrome), (0.29f, 0, Coat.Headlamp));
        }
        else
        {
            Plate(Coat.Shadow, width * 0.42f, width * 0.96f, top - 0.27f, top - 0.02f, z);
            mesh.Box(Coat.Headlamp, lamp, new(width * 0.44f, 0.18f, 0.08f));
        }

        if (!design.Has(Kit.Bumpers | Kit.Splitter)) Bumper(Coat.Trim, _body.Front);
    }

    /// <summary>A slanted lamp that lies on the front of the fender, in a dark surround.</summary>
    void BladeLamp(Vector3[][] rows)
    {
        Vector3[][] Patch(float margin, float lift) =>
        [
            .. rows.Select((row, i) =>
            {
                var (outer, inner) = (row[(int)Strip.Fender], row[(int)Strip.Valley]);
                float reach = i == 0 ? 0.35f : 1;
                return new[] { margin, reach - margin }.Select(t => Vector3.Lerp(outer, inner, t) + (Y + Z) * lift).ToArray();
            }),
        ];
        mesh.Skin(Patch(0, Lift), (_, _) => Coat.Shadow);
        mesh.Skin(Patch(0.14f, Lift * 2), (_, _) => Coat.Headlamp);
    }

    void TailEnd(Vector3[] end)
    {
        mesh.Face(design.Wears(Livery.Sides) ? _accent : _paint, [end[0] with { X = 0 }, .. end]);
        float width = end[1].X, bottom = end[0].Y, top = end[^1].Y - 0.1f, z = _body.Back - Lift;
        bool modern = _body.Lamps == LampStyle.Blade;
        Plate(Coat.Shadow, modern ? 0 : width * 0.42f, width * 0.93f, top - 0.22f, top, z);
        Plate(Coat.TailLamp, design.League >= League.Prototype ? 0 : width * 0.46f, width * 0.89f, top - 0.18f, top - 0.04f, z - Lift);
        if (!modern) Plate(Coat.Chrome, 0, width * 0.24f, top - 0.24f, top - 0.08f, z);
        if (!design.Has(Kit.Bumpers)) Bumper(Coat.Trim, _body.Back);
        if (design.Has(Kit.Jet | Kit.TwinJets) || (design.League == League.Street && !design.Has(Kit.Spoiler | Kit.Wing))) return;
        Pipe(new(width * 0.5f, bottom + 0.06f, _body.Back), -Z, 0.12f, 0.1f);
    }

    /// <summary>A rectangle that faces along the car.</summary>
    void Plate(Coat coat, float inner, float outer, float bottom, float top, float z) =>
        mesh.Face(coat, new(inner, bottom, z), new(outer, bottom, z), new(outer, top, z), new(inner, top, z));

    void Bumper(Coat coat, float z)
    {
        float width = _body.HalfWidthAt(z), outward = MathF.Sign(z), corner = z - outward * CarBody.Bevel;
        Vector3[] Cut(float x, float depth, Vector3 away) =>
        [
            new Vector3(x, _body.Sill + 0.02f, depth) + away,
            new Vector3(x, _body.Sill + 0.17f, depth) + away,
            new(x, _body.Sill + 0.2f, depth),
        ];
        var away = Z * outward * 0.07f;
        mesh.Skin([Cut(0, z, away), Cut(width, z, away + X * 0.03f), Cut(_body.HalfWidthAt(corner), corner, X * 0.04f)], (_, _) => coat);
    }

    void NeonLines(Vector3[][] sections)
    {
        Vector3[] Line(Vector3[] section)
        {
            var (low, high, lift) = (section[(int)Strip.Shoulder], section[(int)Strip.Fender], (X + Y) * Lift);
            return [Vector3.Lerp(low, high, 0.55f) + lift, high + lift];
        }

        mesh.Skin([.. sections.Select(Line)], (_, _) => _neon);
    }

    /// <summary>A point just outside the hull's side, a share of the way from its skirt up to its crease.</summary>
    Vector3 OnSide(float z, float up)
    {
        float bulge = Math.Max(_body.HalfWidthAt(z), (_body.HalfWidthAt(z - 0.25f) + _body.HalfWidthAt(z + 0.25f)) / 2);
        return new(bulge + Lift * 1.5f, float.Lerp(_body.Sill + 0.14f, _body.ShoulderAt(z) - 0.15f, up), z);
    }

    void SideMarkings()
    {
        var (from, to) = _body.Flank;
        if (design.Wears(Livery.Roundel))
        {
            var center = new Vector3(0, _body.DeckAt(_body.FrontAxle.Z), _body.FrontAxle.Z);
            var slope = new Vector3(0, _body.DeckAt(center.Z + 0.3f) - _body.DeckAt(center.Z - 0.3f), 0.6f) / 0.6f;
            var halfCircle = Enumerable.Range(0, 7).Select(i => X * float.SinPi(i / 6f) + slope * float.CosPi(i / 6f));
            mesh.Face(Color.White, [.. halfCircle.Select(outward => center + Y * Lift * 2 + outward * 0.3f)]);
            mesh.Panel(Coat.Trim, center + Y * Lift * 3 + X * 0.025f, X * 0.025f, slope * 0.18f);
        }

        if (!design.Wears(Livery.Flames)) return;
        for (int tongue = 0; tongue < 3; tongue++)
        {
            float low = tongue / 3f, high = low + 1 / 3f, tip = Maths.Lerp(to, from, tongue == 1 ? 1 : 0.72f);
            float belly = (to + tip) / 2;
            mesh.Face(_accent with { Glow = 0.7f },
                OnSide(to, low), OnSide(belly, low), OnSide(tip, high), OnSide(belly, high - 0.08f), OnSide(to, high));
        }
    }
}
