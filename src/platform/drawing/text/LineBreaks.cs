namespace Vesk.Platform;

/// <summary>How good a place between two characters is to end a line.</summary>
enum Break { Never, Allowed, Phrase }

/// <summary>
/// Where a line may end. English and Korean break between words. Japanese breaks between most characters that its
/// punctuation allows, but never inside a katakana word, a Latin word or a number and its counter, and best where a phrase
/// ends: after punctuation, before an opening bracket, and where hiragana gives way to a kanji, katakana or Latin word.
/// </summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー～〜…‥―々ゝゞヽヾ」』）］｝〉》】”’ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]%";
    const string NeverLast = "「『（［｛〈《【“‘([";
    const string Numerals = "〇一二三四五六七八九十百千万";

    // Hiragana that belong to the word after them: the honorific お and ご, and the の of この, その, あの and どの.
    const string Prefixes = "おご";
    const string Demonstratives = "こそあど";

    /// <summary>How good a place it is to start a new line at a character of a text, from the second on.</summary>
    public static Break Before(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ')
            return Break.Never;
        if (before == ' ')
            return Break.Allowed;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return Break.Never;
        if (!IsJapanese(before) && !IsJapanese(after))
            return before is '-' or '—' && char.IsLetter(after) ? Break.Allowed : Break.Never;
        if ((IsKatakana(before) && IsKatakana(after)) || (IsNumeral(before) && (IsKana(after) || IsKanji(after))))
            return Break.Never;
        return EndsPhrase(text, index) ? Break.Phrase : Break.Allowed;
    }

    static bool EndsPhrase(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (char.IsPunctuation(before) || before == '　' || NeverLast.Contains(after))
            return true;
        var ownedByNext = Prefixes.Contains(before) || (before == 'の' && index > 1 && Demonstratives.Contains(text[index - 2]));
        return IsHiragana(before) && !IsHiragana(after) && !ownedByNext;
    }

    static bool IsJapanese(char c) => c is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゟ';

    // The long vowel mark and the middle dot count as katakana, as they do inside names like エイダ・マーシュ.
    static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヿ') or (>= 'ｦ' and <= 'ﾟ');

    static bool IsKana(char c) => IsHiragana(c) || IsKatakana(c);

    static bool IsKanji(char c) => c is (>= '\u3400' and <= '\u9fff') or '々';

    static bool IsNumeral(char c) => char.IsAsciiDigit(c) || c is >= '０' and <= '９' || Numerals.Contains(c);
}
