namespace Drovanite.Content;

public enum CabinStyle { Hardtop, Canopy, Open }

public enum LampStyle { Blade, Round, Square }

/// <summary>Where the cabin's foot and roof begin and end, in car lengths from the middle, and how far it rises above the belt.</summary>
public sealed record Cabin(CabinStyle Style, float Back, float RoofBack, float RoofFront, float Front, float Height, int Windows = 1);

/// <summary>A wheel's place along the car, and its size.</summary>
public readonly record struct Axle(float Z, float Radius)
{
    public float ArchRadius => Radius + 0.075f;

    /// <summary>How far the arch opens to either side of the axle.</summary>
    public float Reach => ArchRadius * 1.06f;
}

/// <summary>A car's proportions. The sill, tail, belt and nose are heights above the road.</summary>
public sealed record CarBody(float Length, float Width, float Sill, float Tail, float Belt, float Nose, Cabin Cabin)
{
    /// <summary>The length of the bevel at either end.</summary>
    public const float Bevel = 0.15f;

    public float Wheel { get; init; } = 0.42f;

    /// <summary>How much larger the radius of the rear wheels is.</summary>
    public float Rake { get; init; }

    /// <summary>The width at the nose, and between the axles, as shares of the full width.</summary>
    public float Taper { get; init; } = 0.84f;

    public float Waist { get; init; } = 0.97f;

    /// <summary>When above 0, the wheels stand this far apart, clear of the hull and under mudguards of their own.</summary>
    public float Track { get; init; }

    public float FrontOverhang { get; init; } = 0.34f;
    public float RearOverhang { get; init; } = 0.28f;
    public bool SixWheels { get; init; }
    public LampStyle Lamps { get; init; }

    public bool HasOutboardWheels => Track > 0;
    public float Front => Length / 2;
    public float Back => -Length / 2;
    public float Roof => Belt + Cabin.Height;
    public Axle FrontAxle => new(Front - FrontOverhang - new Axle(0, Wheel).Reach, Wheel);
    public Axle RearAxle => new(Back + RearOverhang + new Axle(0, Wheel + Rake).Reach, Wheel + Rake);

    /// <summary>From the rear.</summary>
    public Axle[] Axles => SixWheels ? [RearAxle, RearAxle with { Z = RearAxle.Z + RearAxle.Reach * 2 }, FrontAxle] : [RearAxle, FrontAxle];

    /// <summary>The stretch of sill between the front wheel and the one behind it.</summary>
    public (float From, float To) Flank => (Axles[^2].Z + Axles[^2].Reach, FrontAxle.Z - FrontAxle.Reach);

    public float HalfWidthAt(float z)
    {
        float intoNose = Maths.InverseLerp(HasOutboardWheels ? Flank.To - 0.3f : FrontAxle.Z + FrontAxle.Reach * 0.7f, Front, z);
        float intoTail = Maths.InverseLerp(RearAxle.Z - RearAxle.Reach * 0.7f, Back, z);
        float intoWaist = float.SinPi(Maths.InverseLerp(Flank.From - 0.1f, Flank.To + 0.1f, z));
        return Width / 2 * Maths.Lerp(1, Taper, MathF.Pow(intoNose, 1.7f)) * Maths.Lerp(1, 0.9f, intoTail * intoTail)
            * Maths.Lerp(1, Waist, intoWaist);
    }

    /// <summary>The height of the bonnet or the boot along the middle.</summary>
    public float DeckAt(float z)
    {
        float alongBonnet = Maths.InverseLerp(Math.Min(Cabin.Front * Length, Front - 0.5f), Front - Bevel, z);
        float alongBoot = Maths.InverseLerp(Math.Max(Cabin.Back * Length, Back + 0.5f), Back + Bevel, z);
        float bevel = Maths.InverseLerp(Front - Bevel, Front, MathF.Abs(z));
        return Belt + (Nose - Belt) * MathF.Pow(alongBonnet, 1.4f) + (Tail - Belt) * alongBoot - bevel * 0.1f;
    }

    /// <summary>The height of the hull's edge, which swells over any wheel that is taller than the deck.</summary>
    public float ShoulderAt(float z)
    {
        float deck = DeckAt(z) - 0.05f;
        if (HasOutboardWheels) return deck - 0.04f;
        return Math.Max(deck, Axles.Max(axle => axle.Radius + axle.ArchRadius + 0.11f - 0.55f * (z - axle.Z) * (z - axle.Z)));
    }
}
