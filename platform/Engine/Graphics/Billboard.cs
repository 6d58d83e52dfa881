namespace Engine;

/// <summary>Keeps its object square-on to the camera, whichever way its parent turns.</summary>
public sealed class Billboard : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (World.Camera is { } camera)
            SceneObject.Rotation = camera.SceneObject.Rotation;
    }
}
