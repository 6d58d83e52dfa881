/*
 * Maps level numbers to files and reads the sources. Find climbs from the program's own folder
 * until it meets the solution file, and fails at the top of the drive.
 */
namespace Editor;

/// <summary>Where the sources and the built levels are kept.</summary>
public sealed record Workspace(string SourceFolder, string BuiltFolder)
{
    private const string Solution = "RightOfWay.slnx";
    private const string LevelFiles = "*.txt";

    /// <summary>
    /// A folder that does not exist yet counts as holding no built levels.
    /// </summary>
    public IEnumerable<string> BuiltFiles => Directory.Exists(BuiltFolder) ? Directory.GetFiles(BuiltFolder, LevelFiles) : [];

    /// <summary>The checkout that the editor was built in.</summary>
    public static Workspace Find()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, Solution)))
            root = root.Parent ?? throw new FileNotFoundException($"The editor only runs inside the folder that holds {Solution}.");

        // Relative to the current directory, which keeps paths short in messages but means that
        // the directory must not change afterwards.
        string Folder(string path) => Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(root.FullName, path));
        return new Workspace(Folder("Editor/Levels"), Folder("Content/Levels/Built"));
    }

    public string BuiltFile(int level) => Path.Combine(BuiltFolder, FileName(level));

    public string SourceFile(int level) => Path.Combine(SourceFolder, FileName(level));

    public LevelSource ReadSource(int level) => Read(SourceFile(level));

    /// <exception cref="FileNotFoundException">There are none, which is never a reason to remove the built levels.</exception>
    public List<LevelSource> ReadSources() => Directory.GetFiles(SourceFolder, LevelFiles) is { Length: > 0 } files
        ? [.. files.Order().Select(Read).OrderBy(source => source.Level)]
        : throw new FileNotFoundException($"{SourceFolder}: holds no level sources, such as {FileName(1)}");

    /// <summary>
    /// At least two digits: 7 gives '07.txt' and 123 gives '123.txt'. Sources and built levels
    /// share this name, which is what pairs them.
    /// </summary>
    private static string FileName(int level) => $"{level:00}.txt";

    private static LevelSource Read(string file) => SourceReader.Read(file, File.ReadAllText(file));
}
