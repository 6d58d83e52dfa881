namespace Engine;

public static class Browser
{
    /// <summary>Opens a web page. Only https is passed on: the system would as readily open a file or run a program.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
            Log.Warning($"Not opening '{address}': it is not an https address.");
        else if (!World.Current.Platform.TryOpenPage(uri))
            Log.Warning($"No browser could be started for {uri}");
    }
}
