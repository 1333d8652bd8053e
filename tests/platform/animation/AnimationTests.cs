/*
 * Checks animators, particles, switches and shakers by letting the headless host run for set times
 * and reading the state they end in. The stage, the host and the story of events come from
 * StageTest.
 */
using Korvelin.Utilities;

namespace Zoradi.Tests.Platform;

public sealed class AnimationTests : StageTest
{
    [Fact]
    public void A_trigger_plays_a_clip_to_its_last_pose_and_on_to_the_next_state_unless_frozen()
    {
        // No clip gives -1, so the 0 expected below shows that the first pose was applied.
        var progress = -1f;
        var animator = Ui.Add(new Animator
        {
            States = { new("Normal"), new("Dead", 0.5f, t => progress = t) { Next = "Normal" } },
            Transitions = { new("Dead") { Trigger = "die" } },
        });

        animator.SetTrigger("die");
        animator.Evaluate();
        animator.Speed = 0;
        Host.Wait(1);
        Assert.Equal(("Dead", 0f), (animator.CurrentState.Name, progress));

        // At double speed 0.3 s plays 0.6 s of the clip, past its 0.5 s, so it reaches pose 1 and
        // moves on.
        animator.Speed = 2;
        Host.Wait(0.3f);
        Assert.Equal(("Normal", 1f), (animator.CurrentState.Name, progress));
    }

    [Fact]
    public void Particles_burn_out_when_looping_is_switched_off()
    {
        var settings = new ParticleSettings { Sprite = Sprite.Load("effects/spark"), Rate = 30, Lifetime = 0.5f };
        var emitter = new SceneObject("Fire").Add(new ParticleEmitter { Settings = settings, Looping = true });
        Host.Wait(2);

        emitter.Looping = false;
        Host.Wait(0.3f);
        Assert.True(emitter.IsPlaying);

        // 0.6 s after looping ended, the last particle has outlived its 0.5 s; at 0.3 s some were
        // still burning.
        Host.Wait(0.3f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_switch_set_before_it_wakes_ignores_its_default_and_then_follows_clicks()
    {
        var control = Ui.Rect("Switch").Fill().With(new HitArea());
        // While inactive the switch does not wake, which leaves time to set its state first.
        control.SetActive(false);
        var animator = control.Add(new Animator
        {
            States = { new(Switch.OffState), new(Switch.OnState) },
            Transitions = { new(Switch.OnState) { Trigger = "on" }, new(Switch.OffState) { Trigger = "off" } },
        });
        var toggle = control.Add(
            new Switch { Animator = animator, OnTrigger = "on", OffTrigger = "off", Default = true });
        // Attached before the state is forced, so the expected story also shows that neither
        // forcing nor waking raises the event.
        toggle.OnSwitchChanged += isOn => Story.Add($"{isOn}");
        toggle.SetStateForce(false);
        control.SetActive(true);

        Host.Click(Middle);
        Assert.True(animator.IsIn(Switch.OnState));
        Host.Click(Middle);

        Expect("True, False");
    }

    [Fact]
    public void A_prolonged_shake_ends_where_the_first_began()
    {
        var shaker = new SceneObject("Castle").Add(new TransformShaker());
        var home = shaker.Transform.LocalPosition = new Vector3(3, 4, 0);

        shaker.Shake();
        Host.Wait(0.1f);
        // The castle is off its place at this moment, so the shaker must keep the home of the
        // first shake and not take the present position for it.
        shaker.Shake();
        Host.Wait(0.2f);
        Assert.NotEqual(home, shaker.Transform.LocalPosition);

        Host.Wait(0.1f);
        Assert.Equal(home, shaker.Transform.LocalPosition);
    }
}
