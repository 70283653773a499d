namespace WordSearch.ContentTool;

public static class Program
{
    public static int Main(string[] args)
    {
        var rest = args.Skip(1).ToArray();
        switch (args.FirstOrDefault())
        {
            case "build-levels": return BuildLevelsCommand.Run(rest, Console.Out, Console.Error);
            default:
                Console.Error.WriteLine("usage: build-levels [--content DIR]");
                return 2;
        }
    }
}
