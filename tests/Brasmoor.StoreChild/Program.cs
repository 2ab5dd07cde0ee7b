// Saves endlessly until killed, for the store's kill test. Usage: Brasmoor.StoreChild <folder> <slots>
// Each step sets slot i to the current generation (an int, a float and a string) and flushes, so
// every saved state is "slots 0..i at generation g, the rest at g - 1". Prints "saving" after the
// first flush so the test knows when a kill can interrupt a save.
using System.Globalization;
using Brasmoor.Engine;

var store = new FilePreferenceStore(args[0], Console.Error.WriteLine);
var slots = int.Parse(args[1], CultureInfo.InvariantCulture);

// Continue where the last run was cut off.
var generation = store.GetInt("n0");
var next = 0;
while (next < slots && store.GetInt($"n{next}") == generation)
{
    next++;
}

var announced = false;
while (true)
{
    if (next == slots)
    {
        generation++;
        next = 0;
    }
    store.SetInt($"n{next}", generation);
    store.SetFloat($"f{next}", generation + 0.1f);
    store.SetString($"s{next}", $"第{generation}世代 \"{generation}\"");
    store.Flush();
    next++;
    if (!announced)
    {
        Console.WriteLine("saving");
        Console.Out.Flush();
        announced = true;
    }
}
