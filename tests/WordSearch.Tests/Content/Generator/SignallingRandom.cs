namespace WordSearch.Tests.Content.Generator;

/// <summary>A random generator that tells when a generation has begun drawing from it.</summary>
internal sealed class SignallingRandom : Random
{
    public ManualResetEventSlim Used { get; } = new();

    public override int Next(int minValue, int maxValue)
    {
        Used.Set();
        return base.Next(minValue, maxValue);
    }
}
