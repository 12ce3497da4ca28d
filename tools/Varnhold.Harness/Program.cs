using System.CommandLine;

namespace Varnhold.Harness;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays, measures and photographs Varnhold.");
        return root.Parse(args).Invoke();
    }
}
