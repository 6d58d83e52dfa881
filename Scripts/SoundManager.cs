/*
 * Turns a sound kind into a clip and plays it, either on the manager's own audioSource or on one
 * the caller passes in. Both PlayAudioOneShot overloads go through AudibleClip, which checks the
 * saved sound setting and then looks in the table that OnCreate fills. A null from it means there
 * is nothing to play.
 */
namespace Scripts;

/// <summary>Plays the sound effects by kind, unless the player has switched sound off.</summary>
public sealed class SoundManager : SingletonBehavior<SoundManager>
{
    private Dictionary<SoundType, AudioClip> _soundDictionary = [];

    public enum SoundType { LevelWin, LevelFail, HammerBooster, CarGo, CarCrash, ButtonClick, RedLightAlert, CoinCollect, IncreaseCoin }

    public required AudioClip levelWin { private get; init; }
    public required AudioClip levelFail { private get; init; }
    public required AudioClip hammerBooster { private get; init; }
    public required AudioClip carGo { private get; init; }
    public required AudioClip carCrash { private get; init; }
    public required AudioClip buttonClick { private get; init; }
    public required AudioClip redLightAlert { private get; init; }
    public required AudioClip coinCollect { private get; init; }
    public required AudioClip increaseCoin { private get; init; }
    public required AudioSource audioSource { private get; init; }

    /// <summary>Plays on the shared source, cutting off whatever that was playing.</summary>
    public void PlayAudioOneShot(SoundType soundType)
    {
        // The clip is looked up before the source is stopped, so a muted or unknown sound does not
        // cut off the one still playing.
        if (AudibleClip(soundType) is not { } clip)
            return;
        audioSource.Stop();
        audioSource.Play(clip);
    }

    /// <summary>Plays on the caller's source, over whatever that is playing.</summary>
    public void PlayAudioOneShot(SoundType soundType, AudioSource source)
    {
        if (AudibleClip(soundType) is { } clip)
            source.Play(clip);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A kind added to SoundType needs a clip property and a row here, or AudibleClip logs a
        // warning and the kind stays silent.
        _soundDictionary = new()
        {
            [SoundType.LevelWin] = levelWin,
            [SoundType.LevelFail] = levelFail,
            [SoundType.HammerBooster] = hammerBooster,
            [SoundType.CarGo] = carGo,
            [SoundType.CarCrash] = carCrash,
            [SoundType.ButtonClick] = buttonClick,
            [SoundType.RedLightAlert] = redLightAlert,
            [SoundType.CoinCollect] = coinCollect,
            [SoundType.IncreaseCoin] = increaseCoin,
        };
    }

    private AudioClip? AudibleClip(SoundType soundType)
    {
        // The setting is read on each request, so a change in the settings popup applies from the
        // next sound without any event.
        if (!SavedDataManager.Instance.SoundSetting)
            return null;
        if (!_soundDictionary.TryGetValue(soundType, out var clip))
            Log.Warning("Sound type not found: " + soundType);
        return clip;
    }
}
