/*
 * Visit goes depth first: an object draws its own components, then its children, with the combined
 * alpha and the topmost turned object handed down as arguments. Draw passes flat graphics and
 * particles straight on but holds mesh renderers back in _model. FinishModel hands that batch over
 * before flat content, when root or alpha changes, around masks and at the end of Add, which keeps
 * the drawing order.
 */
namespace Drovanite.Desktop;

/// <summary>
/// Walks a canvas in drawing order, applying masks and groups and gathering meshes into models. A model is a run of
/// mesh renderers, with nothing flat between them, below the topmost object that is turned out of the canvas's plane.
/// Meshes that are not turned at all form a model with their siblings.
/// </summary>
sealed class CanvasWalker(DrawList list, GraphicDrawer graphics, ParticleDrawer particles, ModelDrawer models)
{
    readonly List<MeshRenderer> _model = [];
    SceneObject? _modelRoot;
    float _modelAlpha;
    Vector2 _pixelsPerUnit;

    public void Add(Canvas canvas, Vector2 pixelsPerUnit)
    {
        _pixelsPerUnit = pixelsPerUnit;
        _model.Clear();
        Visit(canvas.SceneObject, alpha: 1, turned: null);
        FinishModel();
    }

    /// <summary>
    /// M13 and M23 tell how far the x and y axes lean along z. A spin within the plane leaves both
    /// at 0, while one degree about y gives about 0.017.
    /// </summary>
    static bool IsTurned(in Matrix4x4 toWorld) => MathF.Abs(toWorld.M13) + MathF.Abs(toWorld.M23) > 1e-6f;

    void Visit(SceneObject item, float alpha, SceneObject? turned)
    {
        if (!item.IsActive) return;
        bool masks = false;
        var components = item.Components;
        // Groups are multiplied in before anything is drawn, so a group also fades components
        // listed ahead of it on the same object.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { IsEnabled: true } group) alpha *= Maths.Clamp01(group.Alpha);
            masks |= components[i] is Mask { IsEnabled: true };
        }

        if (!(alpha > 0)) return;
        if (turned is null && IsTurned(item.Transform.ToWorld)) turned = item;
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsRunning) Draw(components[i], alpha, turned);

        if (masks) VisitMasked(item, alpha, turned);
        else VisitChildren(item, alpha, turned);
    }

    void VisitChildren(SceneObject item, float alpha, SceneObject? turned)
    {
        var children = item.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], alpha, turned);
    }

    void VisitMasked(SceneObject item, float alpha, SceneObject? turned)
    {
        // Meshes still waiting were met outside the mask, so they must be added before the clip
        // narrows.
        FinishModel();
        var outer = list.Clip;
        list.Clip = outer.Intersection(Placement.Of(item.Transform, _pixelsPerUnit).PixelBounds.Rounded());
        if (list.Clip is { Width: > 0, Height: > 0 }) VisitChildren(item, alpha, turned);
        FinishModel();
        list.Clip = outer;
    }

    void Draw(Component component, float alpha, SceneObject? turned)
    {
        switch (component)
        {
            case Image or Text:
                FinishModel();
                graphics.Add((Graphic)component, _pixelsPerUnit, alpha);
                break;
            case ParticleRenderer { System.Particles.Length: > 0 } emitter:
                FinishModel();
                particles.AddOnCanvas(emitter, _pixelsPerUnit, alpha);
                break;
            case MeshRenderer renderer:
                var root = turned ?? renderer.SceneObject.Parent;
                if (root != _modelRoot || alpha != _modelAlpha) FinishModel();
                (_modelRoot, _modelAlpha) = (root, alpha);
                _model.Add(renderer);
                break;
        }
    }

    void FinishModel()
    {
        if (_model.Count == 0) return;
        // An unturned root is just the shared parent, so the first mesh gives the position
        // instead.
        var anchor = _modelRoot is { } root && IsTurned(root.Transform.ToWorld) ? root.Transform : _model[0].Transform;
        models.Add(_model, anchor.Position, _pixelsPerUnit, _modelAlpha);
        _model.Clear();
    }
}
