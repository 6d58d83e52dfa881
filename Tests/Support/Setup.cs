using System.Collections.Immutable;

namespace Tests;

/// <summary>How a <see cref="TestGame"/> differs from the shipped game's first launch on a desktop.</summary>
public sealed record Setup
{
    public ImmutableDictionary<string, object> Saved { get; init; } = [];
    public IReadOnlyList<LevelLayout>? Levels { get; init; }
    public Tuning Tuning { get; init; } = new();
    public StandInAndroid? Android { get; init; }
    public int FrameRate { get; init; } = 60;
    public int Seed { get; init; } = 1;

    public static Setup OnAndroid => new() { Android = new StandInAndroid() };

    public Setup Saving(string key, object value) => this with { Saved = Saved.SetItem(key, value) };
}
