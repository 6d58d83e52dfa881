namespace Engine;

/// <summary>Where the host lets sound out.</summary>
public interface ISpeakers
{
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);
}
