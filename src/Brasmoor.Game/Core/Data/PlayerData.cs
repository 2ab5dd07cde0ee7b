namespace Brasmoor.Game;

/// <summary>
/// Fixed tables of the player's side: soldier types (row = <see cref="UnitType"/>), in-run
/// upgrades (<see cref="UpgradeId"/>), battle skills (<see cref="BattleSkillIndex"/>), the
/// divine-skill draw, default records, unit-draw tables and the advisers' texts. The int tables
/// and given texts are generated (PlayerData.g.cs); the advisers' lines and the English-mode
/// skill names are written here. Everything is set once and never written.
/// </summary>
public static partial class PlayerData
{
    /// <summary>Joining speech by <see cref="HomeNpcId"/>; the two advisers present from the start have none.</summary>
    public static readonly string[] HomeNPCTextJP =
    [
        "前王のもとで兵の訓練を任されていたトリウスだ。\nミュリエナ様のため、もう一度この腕を振るおう。\n兵士どもはわしが鍛え上げてみせる。",
        "なし",
        "わしは流れの石工、ドルガンじゃ。\n女神ミュリエナを讃える石碑を建ててやろう。\n石碑が増えれば、民の信仰も厚くなるはずじゃ。",
        "森の魔女、メルティーナよ。\nあなたのために魔法の矢を作ってあげる。\n材料と時間さえあれば、ね。",
        "なし",
        "はぐれ妖精のミーナだよ！\n世界中に散らばったレリックを\n探してきてあげる。\nきらきらした物を見つけるのは得意なんだ！",
        "不死の傭兵、セシルだ。\nこの身はもう死ぬことがない。\nゴールドさえ払えば、どんな戦場にも立とう。",
        "穢れたダークエルフ……フォルツィアよ。\n魔物どもの部隊に忍び込んで、壊してきてあげる。\n汚れ仕事は私に任せなさい。",
    ];

    /// <summary>Divine-skill names shown in English mode, by skill id; written in katakana.</summary>
    public static readonly string[] SkillNameEn =
    [
        "スパイラルゲイル", "ラピッドショット", "ラピッドショット", "ゴールデンウィンド", "バーストフレイム",
        "ライトニングショット", "レイジングブレード", "ファイアアロー", "アンデッドアロー", "アイスアロー",
        "アイスブラスト", "サンダーボルト", "ウィンドカッター", "ストーンバレット", "ホーリーアロー",
        "ダークアロー", "メテオストライク", "ブリザード", "フレイムピラー", "ポイズンアロー",
        "チェインライトニング", "シャドウステップ", "パワーショット", "ピアシングショット", "スプレッドショット",
        "ホーミングアロー", "エクスプロージョン", "フロストノヴァ", "ソニックブーム", "クロスファイア",
        "スターダスト", "ジャッジメント", "サンクチュアリ", "リジェネレーション", "ヒール",
    ];

    /// <summary>An adviser's line when a plan starts: [<see cref="HomeNpcId"/>, one of three].</summary>
    public static readonly string[,] NPCStartText =
    {
        { "任せておけ！\n兵士どもをみっちり鍛えてくるぞ", "ミュリエナ様のため、\n一人前の兵に育ててみせよう", "訓練場へ行ってくる。\n泣き言は聞かんぞ" },
        { "新たな兵を集めてまいります", "ミュリエナ様の名のもとに、\n志願兵を募ってきましょう", "近くの村を回ってきます。\nしばしお待ちを" },
        { "よし、石を切り出しに行くぞい", "ミュリエナを讃える石碑を\n立派に仕上げてやろう", "石碑造りは根気の仕事じゃ。\n気長に待っておれ" },
        { "魔法の矢を作ってくるわ", "ミュリエナのための矢ね。\n腕によりをかけるわ", "森で材料を集めてくるわね" },
        { "お任せください。\n帳簿は私の戦場です", "貴族の方々に\nお話をつけてまいりましょう", "ミュリエナ様のお財布を\n少しばかり重くしてきます" },
        { "レリック探しに行ってくるね！", "ミュリエナのために\nすっごいの見つけてくるよ！", "ちょっと遠くまで\n飛んでくるね" },
        { "報酬の分は働こう", "ミュリエナの盾となろう。\n死なぬ身だ、遠慮はいらん", "戦場へ向かう" },
        { "魔物どもの陣に忍び込んでくるわ", "ミュリエナには\n指一本触れさせない", "静かに、確実に片付けてくる" },
    };

    /// <summary>An adviser's closing line: [<see cref="HomeNpcId"/>, success rank 0 (worst) to 3 (best)].</summary>
    public static readonly string[,] NPCPlanEndText =
    {
        { "思うように鍛えられなかった……\nすまん", "まずまずの仕上がりだ", "いい訓練ができたぞ！", "見事な兵に育ったぞ！\nミュリエナ様もお喜びになるだろう" },
        { "思うように兵が\n集まりませんでした……", "兵を連れて戻りました", "多くの志願兵が集まりました！", "ミュリエナ様の名を聞き、\n大勢の兵が駆けつけてくれました！" },
        { "今回の石碑は\n出来がいまいちじゃ……", "石碑が完成したぞい", "なかなかの石碑ができたわい", "わしの最高傑作じゃ！\nミュリエナもきっと喜ぶぞい" },
        { "ごめんなさい、\n失敗作ばかりだったわ……", "矢ができたわよ", "いい矢ができたわ", "最高の出来よ！\nミュリエナ、大事に使ってね" },
        { "交渉は難航いたしました……", "首尾よく参りました", "上々の成果でございます", "ミュリエナ様、\nこれ以上ない成果でございます！" },
        { "なにも見つからなかったよ……\nごめんね", "見つけてきたよ！", "いいもの見つけちゃった！", "すっごいお宝だよ！\nミュリエナ、見て見て！" },
        { "今回は振るわなかった", "戻った", "いい戦いだった", "ミュリエナ、\n敵は残らず斬り伏せた" },
        { "今回は見つかってしまったわ……", "ひと仕事終えてきたわ", "上手くいったわ", "完璧よ。\nミュリエナ、褒めてくれてもいいのよ" },
    };
}
