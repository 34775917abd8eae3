namespace Drovanite.Content;

/// <summary>The rules move a car in an instant. This layer lets a copy of it be seen making the trip.</summary>
public sealed class CarFlights : Controller<CarFlights>
{
    const float Seconds = 0.26f;

    public void FromHand(TravelerItem item, Vector3 from, Vector3 pad) => Fly(Parked(item), from, pad, endScale: 1, Seconds);

    public void IntoBin(TravelerItem item, Vector3 from, Vector3 bin)
    {
        Fly(Parked(item), from, bin, endScale: 0, 1.4f * Seconds);
        var sparks = SceneObject.AddChild(Effects.Sparks(Theme.Quiet, 16, 700));
        sparks.Transform.Position = bin;
        CallAfter(1, sparks.Destroy);
    }

    /// <param name="model">The object that holds and turns the car's model on the track.</param>
    public void FromTrack(TravelerItem item, Transform model, Vector3 pad)
    {
        var spawn = Spawn(item);
        spawn.Transform.LocalRotation = model.LocalRotation;
        Fly(TrackView.OnRoad(spawn), model.Position, pad, endScale: 1.2f, Seconds);
    }

    static SceneObject Parked(TravelerItem item) => Ui.Stand(Spawn(item), PadView.CarScale);

    static SceneObject Spawn(TravelerItem item)
    {
        var spawn = new SceneObject("Spawn");
        item.template.Place(spawn.Transform);
        return spawn;
    }

    void Fly(SceneObject car, Vector3 from, Vector3 to, float endScale, float seconds)
    {
        var group = SceneObject.AddChild(car.Named("Flying Car")).Add(new CanvasGroup());
        Show(0);
        Tween.Start(car, seconds, Show).OnComplete(car.Destroy);

        void Show(float t)
        {
            car.Scaled(float.Lerp(1, endScale, Ease.InQuad(t))).Transform.Position = Vector3.Lerp(from, to, Ease.OutCubic(t));
            group.Alpha = 1 - Maths.InverseLerp(0.6f, 1, t);
        }
    }
}
