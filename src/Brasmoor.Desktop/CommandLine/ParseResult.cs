/*
 * Models a parse's outcome as one of three record types, each carrying only what that outcome
 * needs.
 */
namespace Brasmoor.Desktop;

internal abstract record ParseResult
{
    public sealed record Run(HostOptions Options) : ParseResult;

    public sealed record ShowHelp : ParseResult;

    public sealed record Invalid(string Message) : ParseResult;
}
