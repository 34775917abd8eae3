/*
 * Checks the visual helpers on bare scenes: shader flashes, the material collector, colour parsing
 * and particle effects that act when they end. Most tests build renderers by hand with Rig,
 * advance time with Step or Wait, and read back material or property values. A recurring rule is
 * that a shared material must stay untouched, whatever is done to one renderer. The last test uses
 * Stage instead, because its effect follows the race state.
 */
namespace Drovanite.Tests;

public class VisualsTests
{
    static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_flash_keeps_its_cooldown_the_shared_material_and_other_properties()
    {
        using var player = Rig.Empty();
        var shared = new Material(Shader.Lit);
        var (body, flash) = (new MeshRenderer(new Mesh([]), shared), new FlashShader { FlashSettings = { Color = Red } });
        Rig.Place(body, new AlphaShader { alpha = 0.5f }, flash, new MaterialCollector());
        player.Step();

        // Select is lazy, so the flashes run one after another as the assertion reads them. The
        // second starts 0.4 s after the first and is refused; the third, 0.3 s later, is accepted,
        // so the cooldown ends somewhere between. The last wait lets that flash fade before the
        // values below are read.
        Assert.Equal([true, false, true], new[] { 0.4, 0.3, 1 }.Select(FlashesThenWaits));
        Assert.Equal((0, 0.5f), (body.Properties.GetFloat("_Flash"), body.Properties.GetFloat("_Alpha")));
        Assert.Equal(Red, body.Properties.GetColor("_FlashColor"));
        Assert.Same(shared, body.SharedMaterial);

        bool FlashesThenWaits(double seconds)
        {
            flash.StartRoutine(flash.Flash());
            player.Step();
            // Read one step after the start, while an accepted flash is still bright; a refused
            // one leaves the value at zero.
            bool lit = body.Properties.GetFloat("_Flash") > 0;
            player.Wait(seconds);
            return lit;
        }
    }

    [Fact]
    public void An_emission_flash_shines_in_the_given_colour_and_ends_dark()
    {
        using var player = Rig.Empty();
        var body = new MeshRenderer(new Mesh([]));
        var flash = new FlashStandardShader { FlashSettings = { Curve = Curve.Through((0, 0.5f)) } };
        Rig.Place(body, flash);

        flash.StartRoutine(flash.Flash(Red));
        // The curve has one key and so stays at 0.5. That comes out as 0.735, the sRGB encoding of
        // a linear 0.5, in alpha as well as in red.
        Assert.Equal("(0.735, 0.000, 0.000, 0.735)", body.Material.GetColor("_EmissionColor").ToString());
        player.Wait(1);
        Assert.Equal(Color.Clear, body.Material.GetColor("_EmissionColor"));
    }

    [Fact]
    public void A_collector_changes_hidden_parts_but_neither_particles_nor_other_models()
    {
        using var player = Rig.Empty();
        var shared = new Material(Shader.Lit);
        var (hidden, smoke) = (new MeshRenderer(new Mesh([]), shared), new ParticleRenderer());
        var car = new SceneObject("Car",
            new SceneObject("Spoiler").With(hidden), new SceneObject("Smoke").With(new ParticleSystem(), smoke));
        // Hidden before the collector is added, so the test fails if the search passes over
        // inactive children.
        hidden.SceneObject.SetActive(false);

        Rig.Place(car).Add(new MaterialCollector()).SetShader(Shader.Silhouette);

        // The hidden renderer gets the silhouette on a material of its own, which is why the
        // shared one still reads Lit.
        Assert.Equal([Shader.Silhouette, Shader.Transparent, Shader.Lit], [hidden.Material.Shader, smoke.Material.Shader, shared.Shader]);
    }

    [Theory]
    [InlineData("#FF8000", "(1.000, 0.502, 0.000, 1.000)")]
    [InlineData("00FF0080", "(0.000, 1.000, 0.000, 0.502)")]
    [InlineData("FFF", "(0.000, 0.000, 0.059, 1.000)")]
    public void Hexadecimal_text_reads_as_a_colour(string text, string expected) => Assert.Equal(expected, text.ToColor().ToString());

    [Theory]
    [InlineData(StandardParticle.DoOnFinish.Nothing, true, true)]
    [InlineData(StandardParticle.DoOnFinish.Deactivate, true, false)]
    [InlineData(StandardParticle.DoOnFinish.Destroy, false, false)]
    public void An_effect_takes_its_finish_action_when_it_ends(StandardParticle.DoOnFinish action, bool exists, bool shown)
    {
        using var player = Rig.Empty();
        var effect = Rig.Place(new StandardParticle { OnFinish = action }, new ParticleSystem { Burst = 3 });
        // The effect is still alive at 0.8 s and has ended by 1.4 s, so the two waits bracket the
        // moment its finish action runs.
        player.Wait(0.8);
        Assert.True(effect.IsActiveInHierarchy);
        player.Wait(0.6);
        Assert.Equal((exists, shown), (effect.Exists(), effect.IsActiveInHierarchy));
    }

    [Fact]
    public void An_effect_follows_the_race_restarts_when_played_and_takes_its_first_colour()
    {
        using var player = Stage.Start();
        var effect = new StandardParticle { OnFinish = StandardParticle.DoOnFinish.Deactivate, ActiveStates = [PlayStates.State.Playing] };
        var child = new ParticleSystem { Burst = 1 };
        Rig.Place(new SceneObject("Effect", new SceneObject("Child").With(child))
            .With(effect, new ParticleSystem { Burst = 1, StartColor = Red }));
        Assert.False(effect.IsRunning);

        PlayStates.Instance.RequestState(PlayStates.State.Playing);
        player.Wait(0.5);
        effect.Play();
        player.Step();
        // A single particle of age 0 proves a restart, since the earlier one would be half a
        // second old by now. The child sets no colour and takes red from the particle system on
        // its parent.
        Assert.True(child.Particles is [{ Age: 0 } only] && only.Color == Red);

        PlayStates.Instance.RequestState(PlayStates.State.Dead);
        player.Step();
        Assert.False(effect.IsRunning);
    }
}
