using System.Globalization;

namespace Scripts;

/// <summary>A traffic light: red and green in turn, with a countdown. Its stop line is armed only while it is red.</summary>
public sealed class TrafficManager : Component
{
    /// <summary>The same few counts come round all level long, so each is spelled out only once.</summary>
    private static readonly Dictionary<float, string> CountTexts = [];

    public required SceneObject redPrefab { private get; init; }
    public required SceneObject greenPrefab { private get; init; }
    public required SceneObject redVfx { private get; init; }
    public required SceneObject greenVfx { private get; init; }

    /// <summary>The length of each phase, counted down in whole seconds. A phase of no length would never let the frame end.</summary>
    public float timer { private get; init => field = value > 0 ? value : 1; } = 3;

    public required Label text { private get; init; }
    public required BoxCollider boxCollider { private get; init; }

    protected override void OnStart() => Run(ToggleObjects());

    private static string TextOf(float count) =>
        CountTexts.TryGetValue(count, out string? known) ? known : CountTexts[count] = count.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> ToggleObjects()
    {
        for (bool isRed = true; ; isRed = !redPrefab.IsSwitchedOn)
        {
            redPrefab.SetActive(isRed);
            greenPrefab.SetActive(!isRed);
            UpdateTrafficState(isRed);
            for (float count = timer; count > 0; count--)
            {
                text.Text = TextOf(count);
                yield return Wait.Seconds(1);
            }
        }
    }

    private void UpdateTrafficState(bool isRedActive)
    {
        boxCollider.Enabled = isRedActive;
        redVfx.SetActive(isRedActive);
        greenVfx.SetActive(!isRedActive);
    }
}
