using Desktop;
using Engine;
using Game;

try
{
    using var game = new DesktopGame(PreferenceFile.InUserData(Content.GameIdentity.DataFolder));
    game.Window.Run(game.World);
    return 0;
}
catch (DisplayException error)
{
    Log.Error(error.Message);
    return 1;
}
