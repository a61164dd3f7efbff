namespace Vesk.Platform;

/// <summary>Where a line may end. English and Korean break between words; Japanese anywhere its punctuation allows.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー～〜…‥―々ゝゞヽヾ」』）］｝〉》】”’ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]%";
    const string NeverLast = "「『（［｛〈《【“‘([";

    public static bool IsAllowedBetween(char before, char after)
    {
        if (after == ' ')
            return false;
        if (before == ' ')
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return IsJapanese(before) || IsJapanese(after) || (before is '-' or '—' && char.IsLetter(after));
    }

    static bool IsJapanese(char c) => c is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
