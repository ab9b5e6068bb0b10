using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.Rewards;

/// <summary>The celebration effects of the reward and level-complete screens: one-shot bursts of round sparks.</summary>
public static class Sparkles
{
    /// <summary>A burst of <paramref name="count"/> sparks under <paramref name="parent"/>, played on demand.</summary>
    public static ParticleSystem Burst(SceneObject parent, string name, int count, float speed, float size, Vector2 gravity = default)
    {
        var obj = new SceneObject(name, parent) { SizeDelta = new(10, 10) };
        return obj.AddComponent(new ParticleSystem
        {
            MaxParticles = count,
            RateOverTime = 0,
            Bursts = [new Burst(0, count)],
            Duration = 1.6f,
            Looping = false,
            PlayOnEnable = false,
            Shape = ParticleShape.Circle(size),
            StartSpeed = new(speed * 0.5f, speed),
            StartSize = new(size * 0.25f, size * 0.6f),
            StartLifetime = new(0.7f, 1.4f),
            Drag = 1.5f,
            Gravity = gravity,
            ColorOverLifetime = ParticleGradient.FadeOut(0.5f),
            SizeOverLifetime = new(1, 0.3f),
            Look = ParticleLook.Circle,
            RaycastTarget = false,
        });
    }

    /// <summary>Plays or stops every effect of a list.</summary>
    public static void PlayAll(IEnumerable<ParticleSystem> effects, bool play)
    {
        foreach (var effect in effects)
        {
            if (play)
            {
                effect.Play();
            }
            else
            {
                effect.Stop(clear: true);
            }
        }
    }
}
