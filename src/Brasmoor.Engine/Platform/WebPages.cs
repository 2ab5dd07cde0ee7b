namespace Brasmoor.Engine;

/// <summary>
/// The web pages a game links to, by name. The game and its host supply the addresses; game code names a page
/// and never passes an address, and a page without one opens nothing.
/// </summary>
public sealed class WebPages(IReadOnlyDictionary<string, string> addresses, IWebPageOpener opener)
{
    private readonly Dictionary<string, string> table = new(addresses);

    public IWebPageOpener Opener { get; } = opener;

    /// <summary>Gives <paramref name="page"/> its address unless the host supplied one already.</summary>
    public void SetDefault(string page, string address) => table.TryAdd(page, address);

    public bool Open(string page) => Opener.Open(AddressOf(page));

    /// <summary>The address of <paramref name="page"/>, or "" for a page that has none.</summary>
    public string AddressOf(string page) => table.GetValueOrDefault(page, "");
}
