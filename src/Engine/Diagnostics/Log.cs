using System.Text.RegularExpressions;

namespace Saltport.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error, Fault }

/// <summary>One message. A <see cref="LogLevel.Fault"/> is an exception that a callback or a routine let out.</summary>
public readonly partial record struct LogLine(LogLevel Level, string Text, Exception? Exception = null)
{
    /// <summary>The text with its rich-text tags dropped, or with its colour tags turned into terminal colours.</summary>
    public string Render(bool inColour) => Tag().Replace(Text, tag =>
    {
        if (!inColour || !tag.Value.Contains("color")) return "";
        if (!tag.Groups["rgb"].Success) return "\e[39m";
        byte[] rgb = Convert.FromHexString(tag.Groups["rgb"].Value);
        return $"\e[38;2;{rgb[0]};{rgb[1]};{rgb[2]}m";
    });

    [GeneratedRegex("</?(b|i|size|color)(=#(?<rgb>[0-9a-fA-F]{6})[^<>]*|=[^<>]*)?>")]
    private static partial Regex Tag();
}

/// <summary>The engine's log. Whoever runs the engine listens and decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public static void Fault(Exception exception, string where) => Written?.Invoke(new(LogLevel.Fault, $"{where}: {exception}", exception));
}
