namespace Brasmoor.Tools.TableGen;

/// <summary>The source text does not have the shape a recipe expects.</summary>
internal sealed class TableGenException(string message) : Exception(message);
