/*
 * Reads the sources, builds their layouts afresh and judges each level, then hands the collected
 * figures to CampaignProof. Faults are logged rather than thrown, so one does not stop the rest
 * from being reported, and CommandLine turns them into a failing exit code.
 */
namespace Editor;

internal static class CheckCommand
{
    /// <summary>Prints each level's figures, and logs each fault as an error.</summary>
    public static void Run(Workspace workspace, TextWriter output)
    {
        var sources = workspace.ReadSources();
        var layouts = LevelBuilder.BuildAll(sources);

        List<LevelFigures> figures = [];
        foreach (var (source, layout) in sources.Zip(layouts))
        {
            var verdict = LevelVerdict.Of(source, layout);
            figures.Add(verdict.Figures);
            output.WriteLine(verdict.Figures);
            foreach (string fault in verdict.Faults)
                Log.Error($"{source.File}: {fault}");

            string built = workspace.BuiltFile(source.Level);
            if (!BuiltText.IsCurrent(built, LevelFile.Write(layout)))
                Log.Error($"{built}: is out of date; run 'build'");
        }

        // Paths are compared as text, so both sides must start from the same BuiltFolder; a stray
        // '1.txt' counts as left over beside '01.txt'.
        foreach (string leftOver in workspace.BuiltFiles.Except(sources.Select(source => workspace.BuiltFile(source.Level))))
            Log.Error($"{leftOver}: has no source; run 'build'");
        foreach (string fault in CampaignProof.Faults(figures))
            Log.Error(fault);
    }
}
