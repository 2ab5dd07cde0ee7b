using Brasmoor.Tools.TableGen;

// Usage: TableGen <markdown file> <member name>...
// Writes C# for the named tables and vocabularies to standard output.
const string Namespace = "Brasmoor.Game";

if (args.Length < 2)
{
    Console.Error.WriteLine("usage: TableGen <markdown file> <member name>...");
    Console.Error.WriteLine("members: " + string.Join(' ', Recipes.All().Names));
    return 2;
}

try
{
    var doc = MarkdownDocument.Load(args[0]);
    var recipes = Recipes.All();
    var items = args[1..].Select(name => recipes.Build(name, doc)).ToList();
    Console.Out.Write(CSharpWriter.Write(Namespace, items));
    return 0;
}
catch (TableGenException e)
{
    Console.Error.WriteLine("TableGen: " + e.Message);
    return 1;
}
