/*
 * Runs the game on an opened save, which is disposed after it; a failed start returns 1.
 */
using Content;
using Desktop;
using Engine;
using Game;

try
{
    using var save = PreferenceFile.Open(PreferenceFile.PathInUserData(GameIdentity.DataFolder));
    using var game = new DesktopGame(save);
    game.Window.Run(game.World);
    return 0;
}
catch (StartUpException error)
{
    FatalError.Report(GameIdentity.WindowTitle, error.Message);
    return 1;
}
