namespace Editor;

internal static class BuildCommand
{
    public static void Run(Workspace workspace, TextWriter output)
    {
        // Every level is built before any is written, so that one bad source overwrites nothing.
        var files = LevelBuilder.BuildAll(workspace.ReadSources()).ToDictionary(level => workspace.BuiltFile(level.Level), LevelFile.Write);

        Directory.CreateDirectory(workspace.BuiltFolder);
        foreach (string leftOver in workspace.BuiltFiles.Except(files.Keys))
            File.Delete(leftOver);
        foreach (var (file, text) in files.Where(built => !BuiltText.IsCurrent(built.Key, built.Value)))
            File.WriteAllText(file, text);
        output.WriteLine($"Built {files.Count} levels into {workspace.BuiltFolder}.");
    }
}
