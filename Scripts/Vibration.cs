/*
 * Reaches the vibrator through Java: Bind goes from the player class to its current activity and
 * on to the service, and Bindings holds the three results. Vibrate reads them through the
 * properties. A JavaException on either path is logged and goes no further, so callers need not
 * catch it.
 */
namespace Scripts;

/// <summary>Pulses the phone's vibrator, unless the player has switched that off. Without a vibrator it does nothing.</summary>
public static class Vibration
{
    // The game's three pulses, in milliseconds.
    public const long Tick = 50;
    public const long Crash = 150;
    public const long HammerBlow = 200;

    private static readonly OncePerRun<(JavaClass? Player, JavaObject? Activity, JavaObject? Vibrator)> Bindings = new(Bind);

    public static JavaClass? playerClass => Bindings.Value.Player;
    public static JavaObject? currentActivity => Bindings.Value.Activity;
    public static JavaObject? vibrator => Bindings.Value.Vibrator;

    public static void Vibrate(long milliseconds)
    {
        // Without a service this returns before it reads the saved setting.
        if (vibrator is not { } service || !SavedDataManager.Instance.VibrationSetting)
            return;
        try
        {
            service.Call("vibrate", milliseconds);
        }
        catch (JavaException error)
        {
            Log.Error($"The vibrator failed: {error.Message}");
        }
    }

    private static (JavaClass?, JavaObject?, JavaObject?) Bind()
    {
        try
        {
            var player = JavaClass.Bind(JavaClass.PlayerClassName);
            var activity = player?.GetStatic("currentActivity");
            return (player, activity, activity?.Call("getSystemService", "vibrator"));
        }
        catch (JavaException error)
        {
            Log.Error($"The vibrator could not be reached: {error.Message}");
            // Three nulls, so after a failed lookup Vibrate returns at its first check.
            return default;
        }
    }
}
