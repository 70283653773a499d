using CsCheck;

namespace WordSearch.Fuzz;

/// <summary>
/// One reader of the game under fuzzing: inputs made from real files, and the read itself, which returns
/// <see cref="FuzzOutcome.Value"/> or <see cref="FuzzOutcome.FormatError"/>; any exception it lets out is a fault.
/// </summary>
public sealed record FuzzTarget(string Name, Gen<byte[]> Inputs, Func<byte[], FuzzOutcome> Read)
{
    /// <summary>The read with faults caught and named, for counting and reporting.</summary>
    public FuzzOutcome Try(byte[] input, out Exception? fault)
    {
        fault = null;
        try
        {
            return Read(input);
        }
        catch (Exception e)
        {
            fault = e;
            return FuzzOutcome.Fault;
        }
    }

    public override string ToString() => Name;
}
