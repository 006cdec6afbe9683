/*
 * Turns a value into a rich-text string and returns it, and writes nothing to a log itself. The
 * public methods differ in their tags and end in Wrap, which fills the pattern. The three step
 * wrappers go through Numbered first, which puts a count before the content. Those counts are the
 * class's only state, and nothing here resets them.
 */
using System.Globalization;

namespace Saltport.Game.Core.Diagnostics;

/// <summary>Wraps log text in rich-text colour tags. The three step wrappers each number their lines.</summary>
public static class ColorStr
{
    static int m_step, m_step2, m_step3;

    public static string LogStr(string color, object? content) => Wrap("<color={0}><size={1}>{2}</size></color>", color, "12", content);
    public static string Step(object? content) => Numbered(++m_step, content);
    public static string Step2(object? content) => Numbered(++m_step2, content);
    public static string Step3(object? content) => Numbered(++m_step3, content);
    /// <summary>
    /// Takes no number and leaves the three counts alone.
    /// </summary>
    public static string StepLog(object? content) => Wrap("<color=#FF9900><size=12>{0}</size></color>", content);

    public static string FH1_SpringGreen(object? content) => Wrap("<color=#00FF7F>{0}</color>", content);
    public static string FH2_VioletRed(object? content) => Wrap("<color=#D02090>{0}</color>", content);
    public static string FH3_Red(object? content) => Wrap("<color=#FF0000><b><size=14>{0}</size></b></color>", content);
    public static string FH4_OrangeRed(object? content) => Wrap("<color=#FF4500>{0}</color>", content);
    public static string FH5_Yellow(object? content) => Wrap("<color=#FFFF00>{0}</color>", content);
    public static string FH6_Aqua(object? content) => Wrap("<color=#00FFFF>{0}</color>", content);
    public static string FH7_RoyalBlue(object? content) => Wrap("<color=#4169E1>{0}</color>", content);
    public static string FL1_HotPink(object? content) => Wrap("<color=#FF69B4>{0}</color>", content);
    public static string FL2_PaleTurquoise(object? content) => Wrap("<color=#AFEEEE>{0}</color>", content);
    public static string FL3_Pink(object? content) => Wrap("<color=#FFC0CB>{0}</color>", content);
    public static string FL4_SlateBlue(object? content) => Wrap("<color=#6A5ACD>{0}</color>", content);
    public static string FL5_Tomato(object? content) => Wrap("<color=#FF6347>{0}</color>", content);
    public static string FL6_Khaki(object? content) => Wrap("<color=#F0E68C>{0}</color>", content);
    public static string FL7_Ivory(object? content) => Wrap("<color=#FFFFF0>{0}</color>", content);

    /// <summary>
    /// The inner call builds the text, so step 3 with "load" gives 【3】load, and the outer call
    /// colours it.
    /// </summary>
    static string Numbered(int step, object? content) => Wrap("<color=white><size=11>{0}</size></color>", Wrap("【{0}】{1}", step, content));

    /// <summary>
    /// Content goes in as a value and not as part of the pattern, so braces in it stay literal. A
    /// null becomes empty text.
    /// </summary>
    static string Wrap(string pattern, params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, pattern, values);
}
