namespace Brasmoor.Engine;

/// <summary>A named sound made from a recipe. Its samples are made once per sample rate and then shared.</summary>
public sealed class AudioClip(string name, SoundRecipe recipe)
{
    public const int DefaultSampleRate = 44100;

    private readonly Dictionary<int, float[]> rendered = [];

    public string Name { get; } = name;

    public SoundRecipe Recipe { get; } = recipe;

    public float Duration => Recipe.Duration;

    /// <summary>Mono samples in [-1, 1]; the same memory on every call for one rate.</summary>
    public ReadOnlyMemory<float> Synthesize(int sampleRate = DefaultSampleRate)
    {
        lock (rendered)
        {
            if (!rendered.TryGetValue(sampleRate, out var samples))
            {
                samples = SoundSynthesizer.Render(Recipe, sampleRate);
                rendered.Add(sampleRate, samples);
            }
            return samples;
        }
    }

    public override string ToString() => Name;
}
