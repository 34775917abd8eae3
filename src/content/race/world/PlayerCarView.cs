/*
 * Assembles the player's car and wires its events. Build makes the parts the car's animations
 * need, then the PlayerCar, then the scene tree, and last the handlers for passing, pickups and
 * wrecks. Two trigger zones made by Feeler report to the car, whose events grant or clear boost
 * and set off sounds and particles. Brake and Spin are driven by the car's animator and pose only
 * the body, so shadow and underglow stay flat on the road.
 */
using Motoring;
using Motoring.Components;
using Physic;
using Play;
using Scripts.Pickups;
using Traffic;

namespace Drovanite.Content;

/// <summary>The raced car: its motor, what it feels with, and its lights, flames and sparks.</summary>
static class PlayerCarView
{
    const float Tail = -2.15f;

    static readonly Mesh Headlights = MeshBuilder.Make(mesh => mesh.Mirrored(() => DrawBeam(mesh)));
    static readonly Mesh TailLights = TrafficView.TailGlow(Tail);

    /// <summary>Black, since the car's own colour is added to it.</summary>
    static readonly Mesh Underglow = MeshBuilder.Make(mesh => mesh.Pool(Color.Black.WithAlpha(0.9f), 0, -0.2f, 4.6f, 7.2f, core: 0.6f));

    public static PlayerCar Build()
    {
        var velocity = new ConstantVelocity();
        var (shadow, underglow) = (Props.CarShadow(), Props.Shine("Underglow", Underglow));
        var trail = RaceEffects.BoostTrail(Tail).Hidden();
        var brakeLights = Props.Shine("Brake Lights", TailLights).Hidden();
        var body = new SceneObject("Body", CarViews.SpawnPoint(out var spawn), trail);
        var car = new PlayerCar
        {
            SwitchSpeed = 10,
            ZLookahead = 13,
            Animator = new(new("IsBraking", 1.1f, t => Brake(body, brakeLights, t)), new("Wreck", 0.7f, t => Spin(body, t))),
            Motor = new Motor { Target = velocity, CanBrake = true, CanCancelBoost = true },
            BoostTrail = trail,
            SpawnInto = spawn,
            Shadow = shadow.Require<MeshRenderer>(),
            GroundEffects = underglow.Require<MeshRenderer>(),
            Velocity = velocity,
            Positions = new PositionTracker(),
        };

        var boost = new BoostingMotor();
        // Leaning has a parent object of its own because Brake and Spin overwrite the body's
        // rotation. Brake lights reuse the tail lights' mesh, and being additive they brighten it
        // when shown.
        new SceneObject("Player Car", new SceneObject("Lean", body).With(new CarLean(car)), shadow, underglow, brakeLights)
            .Holding(Props.Shine("Headlights", Headlights), Props.Shine("Tail Lights", TailLights))
            .Holding(Feeler<TrafficCar>("Pass Zone", car, width: 2 * RoadView.LaneWidth), Feeler<RunnerPickup>("Reach", car, width: 2.4f))
            .Moved(RoadView.LaneX(1), 0, 0)
            .With(new BaseMotor(), boost, new BrakingMotor(), new WreckingMotor(), car.Motor, velocity, car.Positions, car.Animator, car)
            .With(new BoxCollider(new(1.6f, 1.2f, 3.6f), new(0, 0.6f, 0)) { IsTrigger = true })
            .With(new VelocityTracker { VelocityHistoryFrames = 6 }, new TransformReset());
        car.OnPass.Add(boost.GrantBoost);
        car.OnWreck.Add(boost.ClearBoost);
        car.OnWreck.Add(() => FlashRed(spawn));
        // This has to follow the assembly above, since it hangs the effects on car.SceneObject.
        AddFeedback(car, boost);
        return car;
    }

    /// <summary>Cars are passed from the next lane, but a pickup must be driven over, so each has a zone of its own width.</summary>
    static SceneObject Feeler<T>(string name, PlayerCar car, float width) where T : Component
    {
        var relay = new ColliderHelper();
        relay.TriggerEnter.Add(other =>
        {
            if (other.Get<T>() is not null) car.OnPassTrigger(other);
        });
        // Exits are passed on without the type check, so the car also hears of colliders that were
        // not reported on entry.
        relay.TriggerExit.Add(car.OnPassTriggerExit);
        return new SceneObject(name).With(new BoxCollider(new(width, 2, 3), Vector3.UnitY) { IsTrigger = true }, relay);
    }

    static void AddFeedback(PlayerCar car, BoostingMotor boost)
    {
        var (wreck, glitter) = (RaceEffects.Wreck(), RaceEffects.Glitter());
        car.SceneObject.Holding(wreck, glitter);
        car.OnWreck.Add(() => RaceEffects.Play(wreck));
        car.OnPickup.Add(() => RaceEffects.Play(glitter));
        car.OnPickup.Add(() => SfxOneShot.Instance.Play(Clips.Pickup));
        car.OnPass.Add(() => SfxOneShot.Instance.Play(Clips.Pass));
        // The event also reports the end of a boost, which stays silent.
        boost.OnEngage += (_, engaged) =>
        {
            if (engaged) SfxOneShot.Instance.Play(Clips.Boost);
        };
    }

    static void FlashRed(CarSpawn spawn)
    {
        // The model is looked up at the moment of the wreck, because the spawn point may have been
        // filled after Build. With no model there is no flash, and a shader component left by an
        // earlier wreck is reused.
        if (spawn.SceneObject.GetInChildren<MeshRenderer>() is not { } model) return;
        var flash = model.Get<FlashStandardShader>() ?? model.SceneObject.Add(new FlashStandardShader());
        flash.StartRoutine(flash.Flash(new Color(1, 0, 0)));
    }

    /// <summary>Long overlapping pools, each wider and fainter than the last.</summary>
    static void DrawBeam(MeshBuilder mesh)
    {
        var light = Color.Rgb(0xFFE6A8);
        mesh.Pool(light.WithAlpha(0.4f), 0.65f, 5, 1.7f, 8);
        mesh.Pool(light.WithAlpha(0.2f), 0.85f, 11, 3.4f, 19);
    }

    static void Brake(SceneObject body, SceneObject lights, float t)
    {
        // The lights go out only when t reaches 1, so the state must deliver that last value. The
        // square root brings the 5 degree peak forward to t = 0.25, about 0.28 seconds into the
        // 1.1, and the pitch is back at zero by the end.
        lights.SetActive(t < 1);
        body.Transform.LocalRotation = Rotations.Euler(5 * float.SinPi(MathF.Sqrt(t)), 0, 0);
    }

    static void Spin(SceneObject body, float t)
    {
        // The squared fade reaches zero at t = 1, which puts the body back exactly at rest
        // whatever the sines give. Hops touch down at t = 0.4 and 0.8, and the first peaks at t =
        // 0.2 with a height of 0.64.
        float fading = (1 - t) * (1 - t);
        body.Transform.LocalPosition = Vector3.UnitY * MathF.Abs(float.SinPi(2.5f * t)) * fading;
        body.Transform.LocalRotation = Rotations.Euler(14 * float.SinPi(3 * t) * fading, 34 * float.SinPi(4 * t) * fading, 0);
    }
}
