namespace WordSearch.Tests.Content.Generator;

/// <summary>A random generator that breaks on first use, to make a generation fail from the inside.</summary>
internal sealed class FailingRandom : Random
{
    public const string Message = "the dice fell off the table";

    public override int Next(int minValue, int maxValue) => throw new InvalidOperationException(Message);
}
