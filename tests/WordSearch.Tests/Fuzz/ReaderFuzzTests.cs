using CsCheck;
using WordSearch.Fuzz;
using WordSearch.Tests.Engine.Text;

namespace WordSearch.Tests.Fuzz;

/// <summary>
/// Every reader of outside input, fed inputs made from the real files with duplicate keys, lone surrogates, extreme
/// numbers, deep nesting, cuts, bit flips, byte-order marks and CRLF: each returns a value or its format error, never
/// another exception. A bounded run here; `fuzz` in the benchmarks runs 100,000 inputs per reader.
/// </summary>
public sealed class ReaderFuzzTests
{
    private const int InputsPerReader = 400;

    private static readonly IReadOnlyList<FuzzTarget> Targets = FuzzTargets.All(Path.GetDirectoryName(Path.GetDirectoryName(TestFont.Path))!);

    public static TheoryData<string> Readers => [.. Targets.Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(Readers))]
    public void AReaderReturnsAValueOrItsFormatErrorForAnyInput(string reader)
    {
        var target = Targets.Single(t => t.Name == reader);

        target.Inputs.Sample(input => target.Try(input, out _) != FuzzOutcome.Fault, iter: reader == "font" ? 60 : InputsPerReader);
    }

    [Fact]
    public void TheInputsAreMostlyChangedFilesThatReadersRefuseAndSomeTheyAccept()
    {
        var report = FuzzRunner.Run(Targets.Single(t => t.Name == "board JSON"), 300, seed: "0N0XIzNsQ0O2");

        Assert.Equal(300, report.Inputs);
        Assert.InRange(report.Values, 30, 270);
        Assert.Equal(0, report.Faults);
    }
}
