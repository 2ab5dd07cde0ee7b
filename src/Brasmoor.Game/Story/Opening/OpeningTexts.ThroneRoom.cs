namespace Brasmoor.Game;

// Scene "Opning_1": the throne room, where the finance officer and the general recall the stranger's
// prophecy, the goddess descends, they ask for her help and then introduce themselves.
public static partial class OpeningTexts
{
    /// <summary>
    /// The throne room (31 rows): row 13 is the descent and row 18 her light, both without words; row 23 asks the
    /// question. Column 2 is the speaker.
    /// </summary>
    public static readonly string[,] ThroneRoomJP =
    {
        { "……将軍、\n本当にあの予言を\n信じておられるのですか？", "60", "0" },
        { "旅の者が残した\n予言によれば……", "60", "1" },
        { "「王は<color=#c0392b>雷に打たれて</color>死に、\n軍は敗れ、\n城壁ひとつが残る」と。", "60", "1" },
        { "……そして、その全てが\n現実になった。", "60", "2" },
        { "ええ……陛下が\n雷に打たれたのは\nほんの三日前のこと。", "60", "1" },
        { "軍は魔物に敗れ、\n残ったのはこの城と\n<color=#c0392b>城壁ひとつ</color>だけです。", "60", "1" },
        { "国庫もほとんど空。\n兵を雇う金も\nありません……。", "60", "1" },
        { "このままでは\nこの国は終わりです。", "60", "1" },
        { "だが、あの予言には\n<color=#c0392b>続き</color>があったはずだ。", "60", "2" },
        { "「国が滅びに瀕する時、\n天より<color=#c0392b>女神</color>が降り立ち\n民を救う」と。", "60", "2" },
        { "わしは信じる。\n信じるしかないのだ。", "60", "2" },
        { "女神様……\nどうか、この国を\nお救いください……！", "60", "1" },
        { "……！？\nな、なんだ、\nこの光は……！", "60", "0" },
        // 13: the descent.
        { "", "60", "0" },
        { "ま、まさか……\n本当に……！", "60", "0" },
        { "<color=#c0392b>女神様</color>が……\n降臨された……！", "60", "0" },
        { "お、お待ちしておりました！\n女神様！", "60", "2" },
        { "どうか我らに\nお力をお貸しください！", "60", "2" },
        // 18: her light fills the hall.
        { "", "60", "2" },
        { "な、なんと\n神々しいお姿……。", "60", "1" },
        { "取り乱して失礼いたしました。\n我らはこの国に\n仕える者です。", "60", "1" },
        { "魔物どもは明日にも\n城壁に押し寄せましょう。", "60", "2" },
        { "我らだけでは\nとても守り切れませぬ。", "60", "2" },
        // 23: the question.
        { "女神様……\nどうか、この国を\n<color=#c0392b>守ってくださいますか？</color>", "60", "2" },
        { "おお……！\nありがとうございます！", "60", "1" },
        { "これで民も\n希望を取り戻しましょう！", "60", "2" },
        { "申し遅れました。\n私は財務官の\n<color=#c0392b>レナード</color>と申します。", "60", "1" },
        { "わしは将軍の\n<color=#c0392b>ウィルフォード</color>。\n残った兵を率いております。", "60", "2" },
        { "国の財と政は\n私にお任せください。", "60", "1" },
        { "まずは城壁へ。\n皆が女神様を\nお待ちしております。", "60", "1" },
        { "さあ、こちらへ！", "60", "1" },
    };

    /// <summary>
    /// The god's answer to a No: [0] in the throne room (the game cannot start that way, and she knows what to
    /// say), [1] the line of his own scene.
    /// </summary>
    public static readonly string[,] ThroneRoomNoJP =
    {
        { "これこれ、ミュリエナ。\nそれではゲームが\n始まらんじゃろう。\n答えは分かっておるな？", "80" },
        { AskAgainJP, "80" },
    };

    /// <summary>The throne room in English (11 rows, no question): each line names its speaker.</summary>
    public static readonly string[,] ThroneRoomEN =
    {
        { "<color=#c0392b>Leonard</color>: General, do you\nreally believe the prophecy?", "70" },
        { "<color=#c0392b>Wilford</color>: The king was\nstruck by lightning.\nOur army has fallen.", "70" },
        { "<color=#c0392b>Wilford</color>: One wall is left,\njust as the stranger\nforetold. Every word.", "70" },
        { "<color=#c0392b>Leonard</color>: Then the rest\nmust come true too: a\n<color=#c0392b>goddess</color> will save us!", "70" },
        { "<color=#c0392b>Leonard</color>: What is that\nlight?! It cannot be...", "70" },
        { "<color=#c0392b>Wilford</color>: The <color=#c0392b>goddess</color>!\nShe has come to us!", "70" },
        { "<color=#c0392b>Leonard</color>: Goddess, the\nmonsters will reach\nour wall tomorrow.", "70" },
        { "<color=#c0392b>Wilford</color>: Alone, we\ncannot hold it.\nPlease, help us!", "70" },
        { "<color=#c0392b>Leonard</color>: I am Leonard,\nthe kingdom's\n<color=#c0392b>finance officer</color>.", "70" },
        { "<color=#c0392b>Wilford</color>: And I am Wilford,\n<color=#c0392b>general</color> of what is\nleft of our army.", "70" },
        { "Welcome, Goddess!", "120" },
    };

    /// <summary>The throne room's ending (16 rows): row 10 asks the question. No scene flow plays it.</summary>
    public static readonly string[,] ThroneEndingJP =
    {
        { "女神様、<color=#c0392b>30日間</color>\n本当にありがとう\nございました。", "60" },
        { "魔物どもの攻撃を\nすべて退けられるとは……。", "60" },
        { "城壁も、民も、\n女神様のおかげで\n無事です。", "60" },
        { "国庫もすっかり\n潤いました。", "60" },
        { "兵たちも今では\n立派な戦士です。", "60" },
        { "ですが……\n魔物の気配は\nまだ消えておりません。", "60" },
        { "天の声が告げたのです。\n「次はもっと<color=#c0392b>手強い</color>\n軍勢を送る」と。", "60" },
        { "我らだけでは\nとても立ち向かえませぬ。", "60" },
        { "図々しい願いとは\n承知しております。", "60" },
        { "それでも、\nもうしばらく……", "60" },
        // 10: the question.
        { "<color=#c0392b>この国に留まってくださいますか？</color>", "60" },
        { "おお……！\nありがとうございます！", "60" },
        { "女神様がいてくだされば\n百人力です！", "60" },
        { "次の戦いに向けて\n備えを整えましょう。", "60" },
        { "民にも、すぐに\n知らせてまいります！", "60" },
        { "これからも\nよろしくお願いいたします！", "60" },
    };

    /// <summary>The throne room's ending in English (11 rows, no question). No scene flow plays it.</summary>
    public static readonly string[,] ThroneEndingEN =
    {
        { "Goddess, thank you for\nthese <color=#c0392b>30 days</color>.", "70" },
        { "You drove back every\nmonster that came.", "70" },
        { "The wall stands, and\nthe people are safe.", "70" },
        { "Our treasury is full\nand our soldiers strong.", "70" },
        { "But the monsters\nare not gone yet.", "70" },
        { "A voice from the sky\nwarned of <color=#c0392b>stronger foes</color>.", "70" },
        { "We cannot face them\non our own.", "70" },
        { "We know it is much\nto ask of you...", "70" },
        { "but please stay with us\na little longer.", "70" },
        { "With you beside us,\nwe fear nothing!", "70" },
        { "Thank you, Goddess!", "100" },
    };
}
