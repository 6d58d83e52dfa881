namespace Engine;

/// <summary>Plays clips, which overlap freely, and can stop all of its own at once.</summary>
public sealed class AudioSource : Component
{
    public void Play(AudioClip clip) => World.Platform.Speakers.Play(this, clip);

    public void Stop() => World.Platform.Speakers.Stop(this);
}
