namespace Brasmoor.Game;

// Scene "Opning_0": the god's monologue, where he thinks up his game, and the ending, where he praises
// his daughter and offers her a harder one.
public static partial class OpeningTexts
{
    /// <summary>The monologue (34 rows): row 15 shows the kingdom without words, row 28 asks the question.</summary>
    public static readonly string[,] MonologueJP =
    {
        { "……退屈じゃ。", "60" },
        { "天界から下界を眺めて\n幾千年。\nもう見飽きてしもうたわ。", "60" },
        { "戦も、恋も、栄華も滅びも\nどれも同じ筋書きばかり。", "60" },
        { "何か面白いことは\nないものかのう……。", "60" },
        { "……おお、そうじゃ！", "60" },
        { "わしがひとつ\n<color=#c0392b>遊び</color>を考えれば\nよいのじゃ。", "60" },
        { "ミュリエナ！\nミュリエナはおるか！", "60" },
        { "おお、来たか。\nわしの可愛い娘よ。", "60" },
        { "そう怖い顔をするでない。\nお主に頼みがあるのじゃ。", "60" },
        { "なに、難しいことではない。\nちょっとした\n<color=#c0392b>ゲーム</color>じゃよ。", "60" },
        { "下界の片隅に\n<color=#c0392b>小さな王国</color>がある。\n今にも滅びそうな国じゃ。", "60" },
        { "わしはその国へ\n<color=#c0392b>魔物の軍勢</color>を送り込む。", "60" },
        { "お主はその国に降りて\n魔物どもから\n国を守り抜くのじゃ。", "60" },
        { "期限は<color=#c0392b>30日</color>。\n30日守り切れば\nお主の勝ちじゃ。", "60" },
        { "どんな国か気になるか？\nよかろう、見せてやろう。", "60" },
        // 15: the kingdom shows, with a sound and no window.
        { "", "60" },
        { "王はつい先ほど\n<color=#c0392b>雷に打たれて</color>死んだ。\n……わしは知らんぞ？", "60" },
        { "軍も魔物に敗れ、\n残るは<color=#c0392b>城壁ひとつ</color>。\nまさに風前の灯火じゃ。", "60" },
        { "ただし、決まりがある。", "60" },
        { "お主の神の力は\nわしが<color=#c0392b>封じて</color>おく。\n使えるのは弓矢だけじゃ。", "60" },
        { "そして、ひとりでは\n戦わせん。\n<color=#c0392b>人間どもと共に</color>戦うのじゃ。", "60" },
        { "兵を雇い、国を立て直し、\n人間どもを率いて\n戦うがよい。", "60" },
        { "人間どもが<color=#c0392b>信仰</color>を\n寄せるほど、\nお主は強くなろう。", "60" },
        { "逃げることは許さん。\n国が滅べば\nお主の負けじゃ。", "60" },
        { "負けたらどうなるか？\nふむ……それは\n負けてのお楽しみじゃ。", "60" },
        { "ふぉっふぉっふぉ。\nわしはここから\nゆっくり見物しておる。", "60" },
        { "さて、ミュリエナよ。", "60" },
        { "わしの退屈しのぎに\n付き合うてくれるな？", "60" },
        // 28: the question.
        { "<color=#c0392b>この遊び、受けてくれるな？</color>", "60" },
        { "うむ、それでこそ\nわしの娘じゃ！", "60" },
        { "では、さっそく\n下界へ送り届けてやろう。", "60" },
        { "王国の者どもには\n<color=#c0392b>女神が降りる</color>と\n告げておいたわ。", "60" },
        { "30日後、また会おう。\n楽しませておくれよ。", "60" },
        { "ゲームの<color=#c0392b>始まり</color>じゃ！", "60" },
    };

    /// <summary>The god's answer to a No: [0] in the opening, [1] in the ending (the same line here).</summary>
    public static readonly string[,] MonologueNoJP =
    {
        { AskAgainJP, "80" },
        { AskAgainJP, "80" },
    };

    /// <summary>The monologue in English (11 rows, no question).</summary>
    public static readonly string[,] MonologueEN =
    {
        { "...How dull.", "120" },
        { "For thousands of years\nI have watched the world\nbelow. I am bored of it.", "70" },
        { "I know! Let us\nplay a <color=#c0392b>game</color>!", "100" },
        { "Muriena, my daughter.\nYou will go down to a\n<color=#c0392b>small kingdom</color>.", "70" },
        { "Its king is dead and\nits army is beaten.\nOne wall is all it has left.", "70" },
        { "I will send my <color=#c0392b>monsters</color>.\nYou will defend the\nkingdom for <color=#c0392b>30 days</color>.", "70" },
        { "Your divine powers stay\nsealed. You get a bow,\nand nothing more.", "70" },
        { "And you will not fight\nalone: you fight\n<color=#c0392b>with its people</color>.", "70" },
        { "The more they <color=#c0392b>believe</color>\nin you, the stronger\nyou become.", "70" },
        { "Hold out for 30 days\nand you win. I shall\nwatch from up here.", "70" },
        { "Let the game <color=#c0392b>begin</color>!", "100" },
    };

    /// <summary>The ending (17 rows): row 0 shows the kingdom, row 11 asks the question.</summary>
    public static readonly string[,] GodEndingJP =
    {
        { "見事じゃ、ミュリエナ！", "60" },
        { "まさか本当に<color=#c0392b>30日</color>\n守り抜くとはのう。", "60" },
        { "あのちっぽけな国が\n見違えるようじゃ。", "60" },
        { "人間どもも、お主を\n心から信じておる。", "60" },
        { "正直に言おう。\nわしは途中で\n国が滅ぶと思うておった。", "60" },
        { "じゃがお主は\n人間と共に戦い、\n最後まで諦めなんだ。", "60" },
        { "……久しぶりに\n<color=#c0392b>退屈を忘れた</color>わい。", "60" },
        { "礼を言うぞ、わが娘よ。", "60" },
        { "じゃが……\nこれで終わりというのも\n惜しいのう。", "60" },
        { "どうじゃ？\n次はもっと<color=#c0392b>手強い魔物</color>を\n送り込んでみるか。", "60" },
        { "より過酷な戦いを\n制してこそ\n真の女神じゃ。", "60" },
        // 11: the question.
        { "<color=#c0392b>もう一勝負、受けてくれるな？</color>", "60" },
        { "ふぉっふぉっ、\nそう来なくてはのう！", "60" },
        { "次の戦いでは\n<color=#c0392b>難しさ</color>を選べるように\nしておいてやろう。", "60" },
        { "魔物どもも\n首を長くして待っておるぞ。", "60" },
        { "さあ、行くがよい。", "60" },
        { "わしをもっと\n楽しませておくれ！", "60" },
    };

    /// <summary>The ending in English (11 rows, no question): row 0 shows the kingdom.</summary>
    public static readonly string[,] GodEndingEN =
    {
        { "Well done, Muriena!", "100" },
        { "You truly held out\nfor <color=#c0392b>30 days</color>.", "70" },
        { "That little kingdom\nhardly looks the same.", "70" },
        { "Its people believe in\nyou with all their hearts.", "70" },
        { "I was sure it would fall.\nBut you fought beside\nthem to the very end.", "70" },
        { "For once, I was\n<color=#c0392b>not bored</color> at all.", "70" },
        { "Thank you, my daughter.", "70" },
        { "But it would be a shame\nto stop here.", "70" },
        { "Next time, I will send\n<color=#c0392b>stronger monsters</color>.", "70" },
        { "From now on, you may\nchoose the <color=#c0392b>difficulty</color>.", "70" },
        { "Go, Muriena.\nEntertain me again!", "100" },
    };
}
