/*
 * Judges the figures of all the levels as one series and yields a sentence for each way in which
 * they stray from the plan. Faults compares the count with the curriculum first, and only if it
 * agrees runs three independent checks: on difficulty and move budgets, on when each lesson shows
 * up, and on the variety of maps. The list must be in level order, because neighbours are found by
 * position.
 */
namespace Editor;

/// <summary>The levels, taken together, follow the <see cref="Curriculum"/> and do not repeat themselves.</summary>
public static class CampaignProof
{
    private const int MostEasierLevels = 10;
    private const int LeastMaps = 35;
    private const int LaterLevelsPerReturn = 3;
    private const float SpareMovesLeeway = 1;

    private static readonly Lesson[] Lessons = Enum.GetValues<Lesson>();

    /// <param name="levels">In order, from level 1.</param>
    public static IEnumerable<string> Faults(IReadOnlyList<LevelFigures> levels)
    {
        // A wrong count ends the check here, since the later ones measure against levels.Count and
        // would report faults that only follow from this one.
        if (levels.Count != Curriculum.LastLevel)
            return [$"Tuning.LastLevel is {Curriculum.LastLevel}, but there are {levels.Count} sources"];
        return [.. DifficultyFaults(levels), .. Lessons.SelectMany(lesson => LessonFaults(levels, lesson)), .. VarietyFaults(levels)];
    }

    private static bool FitsItsTier(LevelFigures level) => Curriculum.TierOf(level.Level).Admits(level);

    private static string Needs(LevelFigures level) => Curriculum.TierOf(level.Level).Needs;

    private static string Has(LevelFigures level) => $"{level.Cars} cars, a depth of {level.Jam.Depth} and {level.Jam.Free} free";

    private static IEnumerable<string> DifficultyFaults(IReadOnlyList<LevelFigures> levels)
    {
        foreach (var (index, level) in levels.Index())
        {
            bool teaches = Lessons.Any(lesson => Curriculum.LevelOf(lesson) == level.Level);
            // Only two kinds of level may drop to the tier below: one on which a lesson is due,
            // and one whose predecessor fits its own tier. Two easier levels in a row therefore
            // need the second to teach something.
            bool mayBeEasier = teaches || (index > 0 && FitsItsTier(levels[index - 1]));
            // Levels of the first tier have no tier below, so TierBelow gives null, the comparison
            // with true fails, and no easing is possible there.
            if (!FitsItsTier(level) && !(mayBeEasier && Curriculum.TierBelow(level.Level)?.Admits(level) == true))
                yield return $"level {level.Level}: needs {Needs(level)}, but has {Has(level)}";
            float spare = Curriculum.SpareMoves(level.Level);
            // The leeway is inclusive: with 10 cars and 5 spare moves due, budgets of 14, 15 and
            // 16 pass.
            if (MathF.Abs(level.Moves - level.Cars - spare) > SpareMovesLeeway)
                yield return $"level {level.Level}: should have about {spare:0} spare moves, so 'moves {level.Cars + spare:0}'";
        }
        // Counts every level outside its own tier, including those that the loop let through as
        // permitted exceptions.
        int[] easier = [.. levels.Where(level => !FitsItsTier(level)).Select(level => level.Level)];
        if (easier.Length > MostEasierLevels)
            yield return $"at most {MostEasierLevels} levels may be easier than their tier, but these are: {string.Join(", ", easier)}";
    }

    private static IEnumerable<string> LessonFaults(IReadOnlyList<LevelFigures> levels, Lesson lesson)
    {
        int due = Curriculum.LevelOf(lesson);
        int[] showing = [.. levels.Where(level => level.Shown.Contains(lesson)).Select(level => level.Level)];
        // A lesson that is never shown gives 0 here, which matches no level numbered from 1, so
        // its absence is reported as well.
        if (showing.FirstOrDefault() != due)
            yield return $"{lesson} should first appear on level {due}";
        // Asks for one later showing in every three remaining levels. With 80 levels and a lesson
        // due on level 2, 78 remain: 26 showings pass (26 * 3 = 78), 25 do not. Multiplying keeps
        // integer division from rounding the quota down.
        if (showing.Count(level => level > due) * LaterLevelsPerReturn < levels.Count - due)
            yield return $"{lesson} come back too seldom after level {due}";
    }

    private static IEnumerable<string> VarietyFaults(IReadOnlyList<LevelFigures> levels)
    {
        foreach (var (_, level) in levels.Zip(levels.Skip(1)).Where(pair => pair.First.Map == pair.Second.Map))
            yield return $"level {level.Level}: has the same road map as the level before";
        if (levels.DistinctBy(level => level.Map).Count() < LeastMaps)
            yield return $"there are fewer than {LeastMaps} different road maps";
    }
}
