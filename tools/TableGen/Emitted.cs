namespace Brasmoor.Tools.TableGen;

/// <summary>One generated member: a static field of a table class, or a whole vocabulary class.</summary>
internal abstract record Emitted(string Owner);

internal sealed record IntGrid(string Owner, string Name, int[][] Rows) : Emitted(Owner);

internal sealed record IntList(string Owner, string Name, int[] Values) : Emitted(Owner);

internal sealed record TextList(string Owner, string Name, string[] Values) : Emitted(Owner);

/// <summary>A class of int constants; the class is its own owner.</summary>
internal sealed record Vocabulary(string Owner, (string Name, int Value)[] Entries) : Emitted(Owner);
