namespace Brasmoor.Game;

/// <summary>
/// The help list: topic titles and paged texts, Japanese and English. A page table has one row per
/// page: column 0 the page text ("\n" breaks a line, a key phrase is wrapped in a colour tag),
/// column 1 the help topic id as decimal text. Topics follow each other in ascending id order,
/// each one unbroken run of rows; topics 10 to 14 exist in English only. The help window copies
/// these tables when it is created; they are never written.
/// </summary>
public static partial class HelpTexts;
