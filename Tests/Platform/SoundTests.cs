/*
 * Tests the game's sound clips by their samples, and the mixer by the levels it writes to an
 * output buffer.
 */
using Desktop;

namespace Tests;

public sealed class SoundTests
{
    [Fact]
    public void TheNineClipsAreAudibleAndNeitherClipNorClick()
    {
        AudioClip[] clips = [.. typeof(Sounds).GetProperties().Select(property => (AudioClip)property.GetValue(null)!)];

        Assert.Equal(Enum.GetNames<SoundManager.SoundType>().Order(), clips.Select(clip => clip.Name).Order());
        Assert.All(clips, clip =>
        {
            float[] samples = clip.Samples.ToArray();
            // The peak has to be audible and stay below full scale, the average rules out a
            // constant offset, and the quiet first and last samples keep the clip from starting or
            // ending with a jump.
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.9f);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);
            Assert.All([.. samples[..2], .. samples[^2..]], edge => Assert.InRange(edge, -0.01f, 0.01f));
        });
    }

    [Fact]
    public void TheCrashIsLouderThanTheEngineBeforeIt()
    {
        // The ear sums over about 0.4 s, so a short bang with a high peak can still be the quieter sound.
        const int Window = AudioClip.SampleRate * 4 / 10, Hop = Window / 8;
        // Finds the largest sum of squares in any 0.4 s window, moving on by 0.05 s at a time.
        // Windows near the end are cut short, so a clip shorter than 0.4 s is measured too.
        static float Energy(AudioClip clip) => Enumerable.Range(0, clip.Samples.Length / Hop)
            .Max(hop => clip.Samples.ToArray().Skip(hop * Hop).Take(Window).Sum(sample => sample * sample));

        Assert.True(Energy(Sounds.CarCrash) > 1.25f * Energy(Sounds.CarGo));
    }

    [Fact]
    public void ClipsOverlapOnASourceAndStoppingFadesOnlyThatSource()
    {
        // At a constant 0.2, the output level tells how many clips are sounding: 0.6 means three.
        var hum = new AudioClip("hum", [.. Enumerable.Repeat(0.2f, 5000)]);
        AudioSource car = new(), shared = new();
        var mixer = new Mixer();
        float[] output = new float[1000];
        mixer.Play(car, hum);
        mixer.Play(car, hum);
        mixer.Play(shared, hum);

        mixer.Mix(output);
        Assert.Equal(0.6f, output[^1], tolerance: 0.001f);

        mixer.Stop(car);
        // The same buffer is filled again, so Mix must overwrite it and not add to it. The two
        // stopped clips fade from 0.4 to nothing within this one buffer, which leaves the shared
        // source at 0.2.
        mixer.Mix(output);
        Assert.Equal(0.6f, output[0], tolerance: 0.01f);
        Assert.Equal(0.2f, output[^1], tolerance: 0.001f);

        // Fifty more clips add up to at least 10, which the mixer has to hold down to 1 or less.
        for (int i = 0; i < 50; i++)
            mixer.Play(car, hum);
        mixer.Mix(output);
        Assert.InRange(output[0], 0.9f, 1);
    }
}
