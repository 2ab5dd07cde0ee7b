using System.Globalization;

namespace Brasmoor.Game;

/// <summary>
/// Store keys made of a literal prefix and a decimal index with no separator of its own:
/// <c>SaveKeys.UnitNum_[3]</c> is "UnitNum_3", <c>SaveKeys.NPCData[12]</c> is "NPCData12".
/// </summary>
public readonly struct KeyFamily(string prefix)
{
    public string Prefix { get; } = prefix;

    public string this[int index] => Prefix + index.ToString(CultureInfo.InvariantCulture);
}
