namespace Brasmoor.Game;

/// <summary>
/// The tutorial pages, Japanese and English. A page table has one row per page: column 0 the page
/// text ("\n" breaks a line, the page's key phrase is wrapped in a colour tag), column 1 the topic
/// id as decimal text. Topics follow each other in ascending id order, each one unbroken run of
/// rows; a topic may have no rows in one language. The titles, one per topic id, are shown nowhere.
/// The tutorial window copies these tables when it is created; they are never written.
/// </summary>
public static partial class TutorialTexts;
