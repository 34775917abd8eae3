namespace Drovanite.Content;

sealed partial class CarSculptor
{
    const int WheelSides = 12;

    float Flare => design.Has(Kit.WideArches) ? 0.17f : 0.045f;

    /// <summary>How far out the faces of the wheels are.</summary>
    float Stance => _body.HasOutboardWheels ? _body.Track / 2 : HalfWidth + Flare - 0.015f;

    void WheelAndArch(Axle axle)
    {
        float tread = _body.HasOutboardWheels ? axle.Radius * 0.76f : HalfWidth * 0.3f + Flare;
        var inner = new Vector3(Stance - tread, axle.Radius, axle.Z);
        Wheel(inner, axle.Radius, tread);
        if (_body.HasOutboardWheels) Mudguard(axle, inner);
        else ArchLip(axle);
    }

    void Wheel(Vector3 inner, float radius, float tread)
    {
        float rim = radius * (radius > 0.55f ? 0.54f : design.League == League.Street ? 0.62f : 0.7f), face = tread - 0.03f;
        var metal = design.League == League.Prototype ? new Coat(Color.Rgb(0xFFC233), 0.6f) : Coat.Chrome;
        mesh.Lathe(inner, X, radius, WheelSides,
            (tread - 0.06f, radius, Coat.Rubber.Shade(1.02f)),
            (tread, rim, Coat.Rubber.Shade(1.06f)),
            (face, rim * 0.8f, design.League >= League.Prototype ? _neon : metal));
        var hub = inner + X * face;
        bool hubcap = design.League == League.Street && !design.Has(Kit.Spoiler | Kit.Wing);
        mesh.Disc(hubcap ? Coat.Steel : Coat.Shadow, hub, X, rim * 0.8f, WheelSides);
        if (hubcap || design.League == League.Fantasy)
        {
            mesh.Lathe(hub, X, rim * 0.5f, 6, (0.07f, 0, hubcap ? metal : _accent with { Glow = 0.6f }));
            return;
        }

        foreach (var spoke in MeshBuilder.Ring(Vector3.Zero, X, rim * 0.85f, 5))
        {
            var (center, aside) = (hub + X * Lift, Vector3.Cross(spoke, X));
            mesh.Panel(metal, center + spoke / 2, spoke / 2, aside * 0.16f);
        }
    }

    void ArchLip(Axle axle)
    {
        // The lip is widest over the wheel, and sinks into the hull at the sill.
        Vector3[] Edge(float flare, float margin) =>
        [
            .. Arch(axle, _body.Sill + 0.02f, margin).Select((corner, i) =>
                new Vector3(_body.HalfWidthAt(corner.Z) + (i is 0 or 5 ? Math.Min(flare, 0) - 0.03f : flare), corner.Y, corner.Z)),
        ];
        var coat = design.Has(Kit.WideArches) || design.Wears(Livery.Sides) ? _accent : design.Has(Kit.BullBar) ? Coat.Trim : _paint;
        mesh.Skin([Edge(Flare, 0), Edge(Flare, 0.045f), Edge(-0.06f, 0.09f)], (_, _) => coat);
        var wall = Edge(-HalfWidth * 0.38f, 0);
        mesh.Face(Coat.Shadow, wall);
        mesh.Skin([wall, Edge(0, 0)], (_, strip) => strip is 0 or 4 ? Coat.Shadow : null);
    }

    void Mudguard(Axle axle, Vector3 inner)
    {
        Vector3[] Edge(float x, float margin) =>
        [
            .. Enumerable.Range(1, 5).Select(i => inner with { X = x }
                + (Y * float.SinPi(i / 6.5f) - Z * float.CosPi(i / 6.5f)) * (axle.Radius + margin)),
        ];
        var coat = design.Wears(Livery.Tip | Livery.Fenders) ? _accent : _paint;
        var lip = design.Has(Kit.Neon) ? _neon : coat;
        mesh.Skin([Edge(inner.X - 0.02f, 0.1f), Edge(Stance - 0.06f, 0.1f), Edge(Stance + 0.02f, 0.03f)],
            (row, _) => row == 0 ? coat : lip);
        mesh.Disc(Coat.Rubber, inner, X, axle.Radius, WheelSides);
        mesh.Tube(Coat.Steel, inner, new(0.1f, Math.Max(inner.Y, _body.Sill + 0.1f), axle.Z), 0.08f);
    }
}
