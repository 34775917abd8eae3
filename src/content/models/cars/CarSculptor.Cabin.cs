namespace Drovanite.Content;

sealed partial class CarSculptor
{
    float CabinWidth => _body.HalfWidthAt((CabinBack + CabinFront) / 2) * 0.87f;
    float RoofWidth => CabinWidth * 0.76f;

    void Cabin()
    {
        if (_body.Cabin.Style == CabinStyle.Hardtop) Hardtop();
        else if (_body.Cabin.Style == CabinStyle.Canopy) Canopy();
        else Cockpit();
        if (_body.Cabin.Style == CabinStyle.Canopy || _body.HasOutboardWheels) return;
        mesh.Box(_paint, new(CabinWidth + 0.05f, _body.Belt + 0.07f, CabinFront - 0.32f), new(0.28f, 0.13f, 0.12f));
    }

    void Hardtop()
    {
        // From the rear: the back window, its pillar, the side, the front pillar, the windscreen.
        static Vector3[] Level(float y, float width, float back, float front) =>
        [
            new(0, y, back), new(width - 0.13f, y, back + 0.02f), new(width, y, back + 0.16f),
            new(width, y, front - 0.13f), new(width - 0.07f, y, front - 0.06f), new(0, y, front + 0.03f),
        ];
        var coat = design.Wears(Livery.Roof) ? _accent : _paint;
        var foot = Level(_body.Belt - 0.07f, CabinWidth, CabinBack, CabinFront);
        var eave = Level(_body.Roof - 0.08f, RoofWidth + 0.05f, RoofBack - 0.04f, RoofFront + 0.08f);
        var roof = Level(_body.Roof, RoofWidth - 0.05f, RoofBack + 0.06f, RoofFront - 0.04f);
        mesh.Skin([foot, eave, roof], (row, strip) => row == 1 || strip % 2 == 1 ? coat : null);
        mesh.Face(coat, roof);
        for (int pane = 0; pane < 5; pane += 2)
            mesh.Fade(Coat.Glass, Coat.SkyInGlass, foot[pane], foot[pane + 1], eave[pane + 1], eave[pane]);

        for (int pillar = 1; pillar < _body.Cabin.Windows; pillar++)
        {
            float z = Maths.Lerp(eave[2].Z, eave[3].Z + 0.1f, (float)pillar / _body.Cabin.Windows);
            var (low, high) = (foot[2] with { Z = z }, eave[2] with { Z = z });
            mesh.Panel(coat, (low + high) / 2 + X * Lift, Z * 0.055f, (high - low) / 2);
        }

        if (design.Wears(Livery.Roof) || !design.Wears(Livery.Stripes | Livery.Band)) return;
        float inner = design.Wears(Livery.Band) ? 0 : HalfWidth * 0.08f, outer = HalfWidth * 0.33f;
        Vector3[] Across(Vector3 point) => [point with { X = inner } + Y * Lift, point with { X = outer } + Y * Lift];
        mesh.Skin([Across(eave[0]), Across(roof[0]), Across(roof[^1]), Across(eave[^1])], (_, _) => _accent);
    }

    /// <summary>A teardrop of glass, with a painted fairing behind it.</summary>
    void Canopy()
    {
        (float Along, float Swell)[] profile =
            [(0, 0.2f), (0.18f, 0.68f), (0.36f, 0.96f), (0.4f, 0.98f), (0.6f, 1), (0.82f, 0.7f), (1, 0.1f)];
        Vector2[] outline = [new(1, 0), new(0.86f, 0.6f), new(0.42f, 0.96f), new(0, 1)];
        float width = Math.Min(CabinWidth, 0.68f);
        Vector3[] Hoop((float Along, float Swell) at)
        {
            float z = Maths.Lerp(CabinBack, CabinFront, at.Along), floor = _body.DeckAt(z) - 0.08f;
            float across = width * (0.4f + 0.6f * at.Swell), height = (_body.Cabin.Height + 0.08f) * at.Swell;
            return [.. outline.Select(point => new Vector3(across * point.X, floor + height * point.Y, z))];
        }

        Vector3[][] hoops = [.. profile.Select(Hoop)];
        var sky = design.League == League.Fantasy ? Coat.SkyInGlass with { Color = design.Glow } : Coat.SkyInGlass;
        Coat Tint(int strip) => Coat.Glass with { Color = Color.Lerp(Coat.Glass.Color, sky.Color, strip * strip / 7f) };
        var spine = design.Wears(Livery.Band | Livery.Stripes) ? _accent : _paint;
        mesh.Skin(hoops[..4], (row, strip) => row == 2 ? Coat.Trim : strip == 2 ? spine : _paint);
        for (int row = 3; row + 1 < hoops.Length; row++)
            for (int strip = 0; strip < 3; strip++)
                mesh.Fade(Tint(strip), Tint(strip + 1),
                    hoops[row][strip], hoops[row + 1][strip], hoops[row + 1][strip + 1], hoops[row][strip + 1]);
    }

    /// <summary>Two seats in a wide car; a narrow one has a driver in the middle.</summary>
    void Cockpit()
    {
        float width = CabinWidth * 0.88f, floor = _body.Belt + Lift * 2, top = _body.Roof;
        Vector3[] Rim(float y, float margin) =>
        [
            new(0, y, CabinBack - margin), new(width - 0.1f + margin, y, CabinBack - margin), new(width + margin, y, CabinBack + 0.15f),
            new(width + margin, y, CabinFront - 0.2f), new(width - 0.12f + margin, y, CabinFront - 0.04f + margin),
            new(0, y, CabinFront + margin),
        ];
        var rim = Rim(floor, 0);
        mesh.Face(Coat.Shadow, rim);
        mesh.Skin([Rim(floor - 0.14f, 0.1f), rim], (_, _) => _paint);
        Vector3[] header = [.. rim[3..].Select(point => new Vector3(point.X * 0.88f, top, point.Z - _body.Cabin.Height * 0.8f))];
        for (int pane = 0; pane < 2; pane++)
        {
            mesh.Fade(Coat.SkyInGlass.Shade(0.7f), Coat.SkyInGlass.Shade(1.35f),
                rim[3 + pane], rim[4 + pane], header[pane + 1], header[pane]);
            mesh.Tube(Coat.Chrome, header[pane], header[pane + 1], 0.03f, 3);
        }

        if (_body.HasOutboardWheels) return;
        Coat leather = new(Color.Rgb(0xFFD9A0), 0.35f);
        mesh.Box(leather, new(width * 0.48f, floor + 0.12f, CabinBack + 0.2f), new(width * 0.68f, 0.3f, 0.17f));
        mesh.Box(leather.Shade(0.8f), new(width * 0.48f, floor + 0.02f, CabinBack + 0.52f), new(width * 0.68f, 0.06f, 0.48f));
    }

    void Driver()
    {
        var neck = new Vector3(0, _body.Belt, Maths.Lerp(CabinBack, CabinFront, 0.35f));
        mesh.Lathe(neck, Y, 0.2f, 8, (0.15f, 0.27f, Color.White), (0.31f, 0.26f, Coat.Glass), (0.43f, 0.16f, _accent), (0.47f, 0, _accent));
    }
}
