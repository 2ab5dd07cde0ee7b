/*
 * Holds the help text for the options that CommandLineParser accepts.
 */
namespace Brasmoor.Desktop;

internal static class Usage
{
    /// <summary>
    /// The list is written by hand, so an option added to CommandLineParser shows up here only when
    /// it is added too. The closing quotes set the indentation removed from each line, and the
    /// blank line before them makes the text end in a line break.
    /// </summary>
    public const string Text = """
        Usage: brasmoor [options]

        Options:
          --scene NAME        the first scene (default: the game's first scene)
          --data-dir DIR      folder of the save file and the log
                              (default: $XDG_DATA_HOME/brasmoor, else ~/.local/share/brasmoor)
          --lang ja|en        language of the texts (default: from LC_ALL, LC_MESSAGES or LANG)
          --seed N            seed of the random source (default: from the clock)
          --frames N          run N frames, then quit
          --screenshot FILE   with --frames: save the window as a PNG picture after the last frame
          --headless          run without a window (needs --frames)
          --debug             show the debug panel, and the frame rate in every scene
          --verbose           write the debug log to stderr as well
          --help              show this help and quit

        """;
}
