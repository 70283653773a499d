namespace WordSearch.Game.Tutorial;

/// <summary>The owl's and the instruction panel's words, in the order the stages use them; "/" breaks a line.</summary>
public static class TutorialTexts
{
    public static readonly IReadOnlyList<string> All =
    [
        // 0: the owl says hello
        "こんにちは！/ぼくはフクロウのホーホー。/いっしょに英単語をさがそう！",
        // 1: what the word list is
        "下のリストには、かくれている/英単語の意味が日本語で/ならんでいるよ。",
        // 2: find ICE
        "「氷」は英語で ICE。/光っている ICE の文字を、/マウスでなぞってみよう！",
        // 3: ICE found
        "すごい！/ICE を見つけたね！",
        // 4: found words are ticked
        "見つけた単語は、リストで/チェックがつくよ。",
        // 5: find CAT
        "つぎは「猫」。/CAT をマウスでなぞってみよう！",
        // 6: find the rest alone
        "よくできました！/のこりの単語は、/自分でさがしてみよう。",
        // 7: the first level is done
        "レベルクリア、おめでとう！/つぎは、単語の意味の/調べ方を教えるね。",
        // 8: click an entry
        "リストの単語をクリックすると、/意味や例文が見られるよ。/クリックしてみよう！",
        // 9: farewell after the unlock
        "コインを使うと、答えの英単語と/例文が見られるんだ。/これでじゅんびばっちり！/楽しんでね！",
    ];
}
