using System.Globalization;

namespace Brasmoor.Tools.TableGen;

internal static class Text
{
    public static int ParseInt(string token, string where) =>
        int.TryParse(token.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new TableGenException($"{where}: {token} is not an integer");

    /// <summary>The content of a quoted text, with the written "\n" read as a line break.</summary>
    public static string Unquote(string cell)
    {
        var t = cell.Trim();
        if (t.Length < 2 || t[0] != '"' || t[^1] != '"')
        {
            throw new TableGenException($"{cell} is not a quoted text");
        }

        return t[1..^1].Replace("\\n", "\n", StringComparison.Ordinal);
    }

    /// <summary>The cell's text when it is exactly one backticked name, else null.</summary>
    public static string? BacktickedName(string cell)
    {
        var t = cell.Trim();
        return t.Length > 2 && t[0] == '`' && t[^1] == '`' && t.IndexOf('`', 1) == t.Length - 1 ? t[1..^1] : null;
    }
}
