namespace Scripts;

/// <summary>The bridge where there is no native SDK, as on a desktop.</summary>
public class SDKDefault : SDKInterface
{
    public override void Evaluate() => Log.Info("Not supported");

    public override void Share() => Log.Info("Not supported");
}
