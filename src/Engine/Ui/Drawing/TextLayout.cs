namespace Saltport.Engine.Ui;

/// <summary>A text broken into lines. It keeps its result until the text or its room changes.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, in units of the type size. It centres the capitals.</summary>
    public const float Baseline = 0.975f;

    // Sums of advances differ in their last bit from the width that was measured from them.
    const float Slack = 0.01f;
    const string NeverStartALine = "，。、！？：；）】";

    float room;

    public readonly record struct Line(int Start, int End, float Width);

    public List<Line> Lines { get; } = [];
    public string Text { get; private set; } = "";
    public Font Font { get; private set; }
    public float TypeSize { get; private set; }

    /// <summary>Extra room after each letter, in units of the type size.</summary>
    public float Tracking { get; private set; }

    public Vector2 Size { get; private set; }

    public void Set(string text, Font cut, float typeSize, float tracking, float width)
    {
        if (text == Text && cut == Font && typeSize == TypeSize && tracking == Tracking && width == room) return;
        (Text, Font, TypeSize, Tracking, room) = (text, cut, typeSize, tracking, width);
        Lines.Clear();
        float widest = 0;
        for (int start = 0; start < text.Length;)
        {
            Lines.Add(NextLine(ref start));
            widest = Math.Max(widest, Lines[^1].Width);
        }
        Size = new(widest, Lines.Count * LineHeight * typeSize);
    }

    public float Advance(char character) => (Typefaces.Find(Font, character).Advance + Tracking) * TypeSize;

    Line NextLine(ref int position)
    {
        int start = position;
        float width = 0;
        Line? lastBreak = null;
        for (; position < Text.Length; position++)
        {
            char character = Text[position];
            if (character == '\n') return new(start, position++, width);
            if (position > start && MayBreakBefore(position)) lastBreak = new Line(start, position, width);
            float advance = Advance(character);
            if (width + advance > room + Slack && position > start && character != ' ')
            {
                var line = lastBreak ?? new Line(start, position, width);
                position = line.End;
                while (position < Text.Length && Text[position] == ' ') position++;
                return line;
            }
            width += advance;
        }
        return new(start, position, width);
    }

    // Latin breaks at blanks; Chinese has none, and breaks between any two characters.
    bool MayBreakBefore(int index)
    {
        char before = Text[index - 1], next = Text[index];
        return before != ' ' && (next == ' ' || ((IsWide(before) || IsWide(next)) && !NeverStartALine.Contains(next)));
    }

    static bool IsWide(char character) => character >= '\u2E80';
}
