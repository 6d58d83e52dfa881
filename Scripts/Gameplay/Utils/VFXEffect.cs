namespace Scripts;

/// <summary>Removes its effect shortly after it starts, so that whoever creates one can forget about it.</summary>
public sealed class VFXEffect : Component
{
    public const float LifeSeconds = 0.5f;

    protected override void OnStart() => Run(DestroyAfterDelay(LifeSeconds));

    private IEnumerator<Wait> DestroyAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        SceneObject.Destroy();
    }
}
