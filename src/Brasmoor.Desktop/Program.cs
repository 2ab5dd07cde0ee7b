/*
 * Maps the parsed command line to the process exit code, with requested help on stdout and
 * complaints on stderr.
 */
namespace Brasmoor.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (CommandLineParser.Parse(args))
        {
            case ParseResult.ShowHelp:
                Console.Out.Write(Usage.Text);
                return 0;
            case ParseResult.Invalid invalid:
                Console.Error.WriteLine($"brasmoor: {invalid.Message}");
                Console.Error.WriteLine();
                Console.Error.Write(Usage.Text);
                return Launcher.Unusable;
            case ParseResult.Run run:
                return Launcher.Run(run.Options, Console.Error);
            // A result kind added without a case here throws instead of exiting with a misleading
            // code.
            default:
                throw new InvalidOperationException("unhandled parse result");
        }
    }
}
