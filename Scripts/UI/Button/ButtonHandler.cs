namespace Scripts;

/// <summary>Gives the button on its object the click sound.</summary>
public sealed class ButtonHandler : Component
{
    private Button _btn = null!;

    protected override void OnCreate() => _btn = SceneObject.Get<Button>();

    protected override void OnStart() => _btn.Clicked += () => SoundManager.Instance.PlayAudioOneShot(SoundManager.SoundType.ButtonClick);
}
