/*
 * Both entry points bring each particle's centre, its travel during a streak and its width into
 * pixels, then share Place for the size and turn. In the world, a perspective divide and a depth
 * are added, and particles are shapes only. On a canvas, a sprite that the list cannot take as a
 * shape falls back to a picture from the store.
 */
namespace Drovanite.Desktop;

/// <summary>Adds particles to a draw list, each as a flat shape or a sprite.</summary>
sealed class ParticleDrawer(DrawList list, PictureStore pictures)
{
    /// <summary>A spark is as long as the way it travels in this time, plus its width.</summary>
    const float StreakSeconds = 0.05f;

    const int LargestPicture = 512;

    static readonly Sprite Dot = new Glow();
    static readonly Sprite Streak = new Oval();

    /// <summary>The list's clip stands for the camera's whole view.</summary>
    public static void AddInWorld(DrawList list, ParticleRenderer renderer, in Matrix4x4 worldToClip)
    {
        var toWorld = renderer.System.ToWorld;
        var toClip = toWorld * worldToClip;
        var half = list.Clip.Size / 2;
        // This is the number of pixels per particle unit at W = 1; dividing by each particle's own
        // W makes distant ones smaller.
        float scale = toWorld.X.Length() * new Vector3(worldToClip.M12, worldToClip.M22, worldToClip.M32).Length() * half.Y;
        foreach (ref readonly var particle in renderer.System.Particles)
        {
            var here = Vector4.Transform(particle.Position, toClip);
            var soon = Vector4.Transform(particle.Position + particle.Velocity * StreakSeconds, toClip);
            // Skips particles at or behind the near plane, before the divide by W.
            if (here.Z <= 0) continue;
            var center = (here.AsVector2() / here.W + Vector2.One) * half;
            // If the streak's end falls behind the near plane, its projection would be
            // meaningless, so the spark gets no extra length.
            var travel = soon.Z > 0 ? (soon.AsVector2() / soon.W + Vector2.One) * half - center : default;
            var place = Place(renderer.Look, particle, center, travel, particle.Size * scale / here.W);
            // Clip depth here runs from 0 to 1 but the list wants -1 to 1, so 0.75 becomes 0.5.
            place = place with { Depth = 2 * here.Z / here.W - 1 };
            list.TryAddShape(ShapeOf(renderer.Look), place, particle.Color, Fill.Whole, renderer.IsAdditive);
        }
    }

    public void AddOnCanvas(ParticleRenderer renderer, Vector2 pixelsPerUnit, float alpha)
    {
        var toPixels = renderer.System.ToWorld * Matrix4x4.CreateScale(new Vector3(pixelsPerUnit, pixelsPerUnit.X));
        float scale = toPixels.X.Length();
        // A particle with its own sprite is placed as a Dot, which keeps it square and turned by
        // its angle, whatever its look.
        var look = renderer.Sprite is null ? renderer.Look : ParticleLook.Dot;
        var sprite = renderer.Sprite ?? ShapeOf(look);
        foreach (ref readonly var particle in renderer.System.Particles)
        {
            var center = Vector3.Transform(particle.Position, toPixels).XY();
            // TransformNormal leaves out the translation, since travel is a direction and not a
            // point.
            var travel = Vector3.TransformNormal(particle.Velocity * StreakSeconds, toPixels).XY();
            var place = Place(look, particle, center, travel, particle.Size * scale);
            var color = particle.Color.WithAlpha(particle.Color.A * alpha);
            if (!list.TryAddShape(sprite, place, color, Fill.Whole, renderer.IsAdditive))
                AddPicture(sprite!, place, color.Premultiplied(renderer.IsAdditive));
        }
    }

    static Sprite? ShapeOf(ParticleLook look) => look switch
    {
        ParticleLook.Dot => Dot,
        ParticleLook.Spark => Streak,
        _ => null,
    };

    /// <summary>All in pixels.</summary>
    static Placement Place(ParticleLook look, in Particle particle, Vector2 center, Vector2 travel, float width)
    {
        float angle = float.DegreesToRadians(particle.Angle);
        // This swings between 0 and 1 with age, so confetti's height varies from 0.1 to 0.55 of
        // its width, as if tumbling.
        float flutter = MathF.Abs(MathF.Cos(2 * angle + 5 * particle.Age));
        var (size, turn) = look switch
        {
            ParticleLook.Spark => (new Vector2(width + travel.Length(), width / 2), MathF.Atan2(travel.Y, travel.X)),
            ParticleLook.Confetti => (new Vector2(width, width * (0.1f + 0.45f * flutter)), angle),
            _ => (new Vector2(width), angle),
        };
        // The rectangle is centred on the origin so that the rotation turns it about the
        // particle's centre.
        return new(new Rect(-size / 2, size), Matrix3x2.CreateRotation(turn) with { Translation = center });
    }

    /// <summary>Pictures come in powers of two, so that particles of all sizes share a few.</summary>
    void AddPicture(Sprite sprite, in Placement place, Vector4 color)
    {
        var artwork = pictures.ArtworkOf(sprite);
        var source = artwork.Size;
        if (source is not { X: > 0, Y: > 0 } || !(place.Rect.Width > 0)) return;
        var shape = source / MathF.Max(source.X, source.Y);
        // A width of 100 gets a 128 pixel picture; 5 is raised to 16, and 600 is held at 512 and
        // stretched when drawn.
        uint side = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(place.Rect.Width, 16, LargestPicture));
        var size = shape * place.Rect.Width;
        var picture = pictures.PictureOf(sprite, artwork, PixelSize.Round(shape * side), frame: 0);
        list.AddPicture(picture, place.WithRect(new(-size / 2, size)), color, Fill.Whole);
    }
}
