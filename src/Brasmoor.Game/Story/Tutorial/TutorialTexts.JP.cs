namespace Brasmoor.Game;

// Japanese pages: the god who sent the heroine speaks, partly in his own voice, partly as plain
// instructions.
public static partial class TutorialTexts
{
    /// <summary>Topic titles by topic id (22).</summary>
    public static readonly string[] TitlesJP =
    [
        "はじめに",
        "戦いの基本",
        "信仰",
        "魔法の矢",
        "初勝利",
        "敗北",
        "提案",
        "兵士の雇用",
        "兵士のレベル",
        "信仰とゴールド",
        "ゴールド収入",
        "バリケードの修理",
        "クリアパワー",
        "降伏",
        "レリック",
        "ひと休み",
        "操作方法",
        "動画の褒美",
        "神兵",
        "灼熱の矢",
        "不死の矢",
        "氷結の矢",
    ];

    /// <summary>Japanese pages (93): [row, 0] the page, [row, 1] the topic id.</summary>
    public static readonly string[,] PagesJP =
    {
        // 0 TUTORIAL_INTRO
        { "ミュリエナよ、よう来た。\nこの国の人間どもは\n<color=#ffcc00>国の全てをお主に託した</color>\nようじゃ。", "0" },
        { "王は死に、軍も敗れた。\n残るは城壁ひとつ。\n民が頼れるのは\nもはやお主だけじゃ。", "0" },
        { "じゃが休む暇はないぞ。\nわしの魔物どもが\n<color=#ffcc00>最初の攻撃</color>を仕掛けてくる。", "0" },
        { "まずは魔物の襲撃から\n<color=#ffcc00>この国を守り抜く</color>のじゃ。\n出撃ボタンから\n戦いに向かうがよい。", "0" },

        // 1 TUTORIAL_BATTLE_BASICS
        { "ここは戦場じゃ。\n戦いでは<color=#ffcc00>お主自身を操作</color>して\n魔物を迎え撃つのじゃ。", "1" },
        { "魔物どもは\n<color=#ffcc00>バリケードを壊し</color>に\n押し寄せてくるぞ。", "1" },
        { "バリケードの耐久力は\n<color=#ffcc00>左上のゲージ</color>で\n確かめられます。", "1" },
        { "ゲージが<color=#ffcc00>0になると敗北</color>じゃ。\nくれぐれも\n壊されるでないぞ。", "1" },
        { "王国の兵士たちは\n<color=#ffcc00>自分の判断で戦います</color>。\nただし倒れた兵士は\n二度と戻ってきません。", "1" },

        // 2 TUTORIAL_FAITH
        { "見事じゃ、ミュリエナ。\n戦いに勝つと民の\n<color=#ffcc00>お主への信仰</color>が高まるぞ。", "2" },
        { "信仰が<color=#ffcc00>100</color>集まるごとに\nお主の<color=#ffcc00>レベルが1上がる</color>。\nレベルが上がれば\nお主はさらに強くなる。", "2" },
        { "国の被害が少ないほど\n<color=#ffcc00>多くの信仰</color>が得られる。\nバリケードを\nしかと守り抜くのじゃ。", "2" },

        // 3 TUTORIAL_MAGIC_ARROWS
        { "<color=#ffcc00>右下のアイコン</color>を\nタップすると\n魔法の矢を使えます。", "3" },
        { "魔法の矢は\n<color=#ffcc00>1回使うごとに1本</color>\n減ります。", "3" },
        { "魔法の矢は\n<color=#ffcc00>道具袋を持ったオーク</color>を倒すか\n<color=#ffcc00>森の魔女</color>を仲間にすると\n手に入ります。", "3" },

        // 4 TUTORIAL_FIRST_WIN
        { "ようやった、ミュリエナ。\n<color=#ffcc00>最初の戦い</color>は\nお主の勝ちじゃ。", "4" },
        { "攻めてきた魔物を\n<color=#ffcc00>全て倒せば</color>\nその日の戦いは終わりじゃ。", "4" },
        { "そして\n<color=#ffcc00>次の日</color>がやってくる。", "4" },
        { "新しい日が来るたびに\n民はお主に\n<color=#ffcc00>ゴールドを納めます</color>。", "4" },
        { "ゴールドは兵士を雇ったり\nバリケードを直したりと\nさまざまな事に使えるぞ。", "4" },
        { "それにな、人間どもも\n<color=#ffcc00>お主の力になりたい</color>と\n申しておる。", "4" },
        { "<color=#ffcc00>メニュー</color>を開いて\n人間どもの話を\n聞いてやるがよい。", "4" },

        // 5 TUTORIAL_DEFEAT
        { "なんと、\n<color=#ffcc00>バリケードが破られて</color>\nしもうたか。", "5" },
        { "安心せい。\nわしの力で\n<color=#ffcc00>時を戻して</color>やった。", "5" },
        { "今は魔物どもが\n攻めてくる<color=#ffcc00>前の時間</color>じゃ。\nもう一度挑むがよい。", "5" },
        { "じゃが、何度挑んでも\n勝てぬこともあろう。", "5" },
        { "そのような時は\n<color=#ffcc00>降伏</color>するのも手じゃ。", "5" },
        { "降伏すると\n<color=#ffcc00>1日目からやり直し</color>になる。\nよく考えて選ぶのじゃぞ。", "5" },
        { "降伏は\n<color=#ffcc00>下のメニュー</color>から\n選ぶことができます。", "5" },

        // 6 TUTORIAL_PLANS
        { "ここでは<color=#ffcc00>側近たち</color>が\nお主にさまざまな\n<color=#ffcc00>提案</color>をしてくれます。", "6" },
        { "気に入った提案があれば\n実行させてみるがよい。", "6" },
        { "ただし提案を実行できるのは\n<color=#ffcc00>1日に1回</color>までじゃ。", "6" },
        { "提案の結果が出るまでには\n<color=#ffcc00>何日かかかる</color>ぞ。\n気長に待つのじゃ。", "6" },

        // 7 TUTORIAL_HIRING
        { "ここでは\n<color=#ffcc00>兵士を雇う</color>ことができます。", "7" },
        { "プラス・マイナスボタンで\n戦いに出る兵士の数を\n増やしたり減らしたり\nできます。", "7" },
        { "雇った兵士が戦いで死ぬと\n<color=#ffcc00>雇う値段が上がって</color>\nしまうぞ。\n兵士の命を大切にせよ。", "7" },

        // 8 TUTORIAL_UNIT_LEVEL_UP
        { "ここでは<color=#ffcc00>ゴールド</color>を使って\n<color=#ffcc00>兵士のレベル</color>を\n上げることができます。", "8" },
        { "レベル上げは\n<color=#ffcc00>兵科ごと</color>に行います。\n歩兵か弓兵か\n上げたい兵科を選んでください。", "8" },
        { "一度に上げられるのは\n<color=#ffcc00>ひとつの兵科</color>だけじゃ。", "8" },
        { "心せよ。\nわしの魔物どもは\n<color=#ffcc00>日ごとに強くなる</color>。", "8" },
        { "兵士たちも鍛えておかねば\nすぐに歯が立たなく\nなるぞ。", "8" },

        // 9 TUTORIAL_FAITH_FOR_GOLD
        { "民に<color=#ffcc00>ゴールドをばらまけば</color>\n信仰は<color=#ffcc00>すぐに高まる</color>ぞ。", "9" },
        { "レベルアップボタンで\nゴールドを払うと\n信仰が<color=#ffcc00>100</color>増え\nレベルが<color=#ffcc00>1</color>上がります。", "9" },
        { "信者が増えるほど\nお主は<color=#ffcc00>強くなる</color>のじゃ。", "9" },

        // 10 TUTORIAL_INCOME
        { "ここでは\n<color=#ffcc00>毎日のゴールド収入</color>を\n増やすことができます。", "10" },
        { "ゴールドを払って収入を上げれば\n次の日から\n<color=#ffcc00>より多くのゴールド</color>が\n届くようになります。", "10" },

        // 11 TUTORIAL_WALL_REPAIR
        { "ここでは\n<color=#ffcc00>バリケードを修理</color>\nできます。", "11" },
        { "プラス・マイナスボタンで\n修理する量を\n<color=#ffcc00>10%</color>ずつ変えられます。", "11" },
        { "バリケードが壊されれば\nその時点で<color=#ffcc00>敗北</color>じゃ。\n傷んだら早めに\n直すのじゃぞ。", "11" },

        // 12 TUTORIAL_CLEAR_POWERS
        { "ここでは\n<color=#ffcc00>降伏しても失われない力</color>を\n手に入れられます。", "12" },
        { "この力を得るには\n<color=#ffcc00>雷神の印</color>が必要じゃ。\nわしの印じゃぞ、\nありがたく思え。", "12" },
        { "雷神の印は\n<color=#ffcc00>長く国を守り抜く</color>ほど\n多く手に入る。", "12" },
        { "そして雷神の印は\n降伏しても\n<color=#ffcc00>失われない</color>。", "12" },
        { "力を蓄えて\n次の戦いに備えるがよい。", "12" },

        // 13 TUTORIAL_SURRENDER
        { "ここでは\n<color=#ffcc00>降伏</color>することができます。", "13" },
        { "どうしても勝てぬ時は\n降伏して<color=#ffcc00>やり直す</color>のも\nひとつの道じゃ。", "13" },
        { "降伏すると\n<color=#ffcc00>1日目</color>からやり直しになる。", "13" },
        { "ゴールドも兵士も\n<color=#ffcc00>全てが元に戻って</color>\nしまうぞ。", "13" },
        { "ただし\n<color=#ffcc00>雷神の印で得た力</color>は\n失われない。", "13" },
        { "降伏すると\nそれまで守り抜いた日数に応じて\n<color=#ffcc00>雷神の印</color>がもらえる。", "13" },
        { "よく考えてから\n決めるのじゃぞ。", "13" },

        // 14 TUTORIAL_RELICS
        { "ここでは集めた\n<color=#ffcc00>レリック</color>を確かめられます。", "14" },
        { "レリックは\n<color=#ffcc00>持っているだけで</color>\nお主を助けてくれる\n不思議な品じゃ。", "14" },
        { "兵士を強くしたり\nバリケードを丈夫にしたりと\n効果はさまざまじゃ。", "14" },
        { "ただしレリックは\n<color=#ffcc00>降伏すると失われて</color>\nしまう。", "14" },
        { "じゃが同じレリックを\n<color=#ffcc00>合計10回以上</color>\n見つけていれば\n降伏しても失われぬ。", "14" },
        { "レリックを探すなら\n<color=#ffcc00>はぐれ妖精</color>の側近に\n頼むとよい。", "14" },
        { "妖精は世界中に散らばった\nレリックを\n見つけてきてくれるぞ。", "14" },
        { "たくさん集めて\nお主の力とするのじゃ。", "14" },

        // 15 TUTORIAL_EMPTY has no Japanese pages.

        // 16 TUTORIAL_CONTROLS
        { "指が画面に触れている間\nミュリエナは\n<color=#ffcc00>矢を放ち続けます</color>。", "16" },
        { "ミュリエナは\n<color=#ffcc00>指を追って左右に</color>\n動きます。", "16" },
        { "<color=#ffcc00>スワイプ</color>すると\n赤い<color=#ffcc00>照準</color>が動きます。\n左右で横へ、\n上下で奥と手前へ。", "16" },
        { "指が触れている間\n画面下の<color=#ffcc00>チャージゲージ</color>が\nたまっていきます。", "16" },
        { "ゲージがいっぱいの時に\n指を離すと\n<color=#ffcc00>チャージショット</color>を\n放ちます。", "16" },

        // 17 TUTORIAL_AD_RELIC
        { "ミュリエナよ、\nよい話があるぞ。", "17" },
        { "<color=#ffcc00>動画</color>を見てくれれば\nわしから褒美をやろう。", "17" },
        { "最後まで見届ければ\n<color=#ffcc00>レリックを1つ</color>\n授けてやる。", "17" },
        { "途中でやめてしまうと\n褒美はなしじゃぞ。", "17" },
        { "ただし、この機会は\n<color=#ffcc00>たまにしか</color>訪れぬ。", "17" },
        { "見かけた時には\n逃さぬようにするのじゃ。", "17" },

        // 18 TUTORIAL_DIVINE_SOLDIERS
        { "<color=#ffcc00>神兵</color>が仲間に加わったぞ。", "18" },
        { "神兵は\nわしの力を授かった\n特別な兵士じゃ。", "18" },
        { "神兵の<color=#ffcc00>レベル</color>は\n<color=#ffcc00>お主のレベルと同じ</color>\nになる。", "18" },
        { "神兵を強くしたければ\n民の信仰を集めて\nお主のレベルを上げるのじゃ。", "18" },

        // 19 TUTORIAL_FIRE_ARROW
        { "<color=#ffcc00>灼熱の矢</color>は\n当たった辺りを燃やし\n中にいる敵に\nダメージを与えます。", "19" },
        { "魔法の矢は\n<color=#ffcc00>狙いの方向へまっすぐ</color>\n飛んでいきます。", "19" },
        { "狙いを合わせてから\n<color=#ffcc00>右下のアイコン</color>を\nタップして放ちましょう。", "19" },

        // 20 TUTORIAL_UNDYING_ARROW
        { "<color=#ffcc00>不死の矢</color>は\n生命の力に満ちた\nフィールドを作り出します。", "20" },
        { "フィールドの中にいる兵士は\n<color=#ffcc00>死ななくなります</color>。", "20" },
        { "さらにHPが\n<color=#ffcc00>毎秒25%</color>回復します。", "20" },

        // 21 TUTORIAL_ICE_ARROW
        { "<color=#ffcc00>氷結の矢</color>は\n極寒のフィールドを\n作り出します。", "21" },
        { "フィールドに入った敵は\n<color=#ffcc00>凍りついて</color>しまいます。", "21" },
        { "凍った敵は\n<color=#ffcc00>しばらくの間</color>\n動けなくなります。", "21" },
    };
}
