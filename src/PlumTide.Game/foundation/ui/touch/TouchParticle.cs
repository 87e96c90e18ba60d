/*
 * A new touch moves the ring and burst to the finger and restarts them. Once the burst has reached
 * half its lifetime, a held touch also lays puffs from a fixed pool, used in turn. With no touch,
 * the root stays active until the burst and the puffs have all stopped playing. All of this runs
 * only in the scene named in OnUpdate.
 */
namespace PlumTide.Foundation;

/// <summary>The map's answer to a touch: a ring with a burst, and a trail behind the finger.</summary>
public sealed class TouchParticle : Component
{
    private const int ParticleMax = 20;
    private const float RingAlpha = 0.75f;

    public Camera touchCamera = Camera.Main;

    /// <summary>The root of the effects, hidden while none plays.</summary>
    public required SceneObject activeFalse;

    /// <summary>Carries the ring and the burst to the touch.</summary>
    public required SceneObject move;
    public required Sprite sprite;
    public required ScaleTween tweenScale;
    public required ParticleEffect particle;

    /// <summary>One puff of the trail.</summary>
    public required ParticleEffect particleBase;

    /// <summary>
    /// Filled in OnStart with particleBase first and its clones after it, ParticleMax in total.
    /// </summary>
    private readonly List<ParticleEffect> particleList = [];
    private float timer;
    private int index;

    /// <summary>
    /// Runs when the ring's scale tween finishes; Burst makes the ring visible again.
    /// </summary>
    public void EndTween() => sprite.Alpha = 0;

    protected override void OnStart()
    {
        tweenScale.Finished = EndTween;
        particleBase.Object.Named("Particle_0").SetActive(true);
        particleList.Add(particleBase);
        for (int n = 1; n < ParticleMax; n++)
            particleList.Add(particleBase.Object.Clone().Named($"Particle_{n}").Require<ParticleEffect>());
    }

    protected override void OnUpdate()
    {
        if (Scenes.ActiveName != "StageSelect000")
            return;
        if (Pointer.Touch is not { } touch)
        {
            activeFalse.SetActive(particle.IsPlaying || particleList.Exists(static puff => puff.IsPlaying));
            return;
        }

        var place = touchCamera.ScreenToScene(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Burst(place);
        if (particle.Time >= particle.Lifetime / 2)
            Trail(place);
    }

    private void Burst(Vector3 place)
    {
        move.ScenePosition = place;
        activeFalse.SetActive(true);
        sprite.Alpha = RingAlpha;
        tweenScale.Restart();
        particle.Play();
    }

    private void Trail(Vector3 place)
    {
        timer += Clock.DeltaTime;
        // Puffs are spaced so that one round of the pool takes at least a puff's lifetime: with a
        // lifetime of 1 second and 20 puffs, one every 0.05 seconds or slower.
        if (timer < particleBase.Lifetime / ParticleMax)
            return;
        timer = 0;
        particleList[index].Object.ScenePosition = place;
        particleList[index].Play();
        index = (index + 1) % particleList.Count;
    }
}
