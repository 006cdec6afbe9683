namespace Saltport.Content.Missions.Vocabulary;

/// <summary>One of the three people who talk.</summary>
public sealed record Speaker(string Name, string ChineseName, Look Look, Sprite Portrait)
{
    public static readonly Speaker Kavrin = new("Kavrin", "卡夫林", Cast.Kavrin, Portraits.Kavrin);
    public static readonly Speaker Dorin = new("Dorin", "多林", Cast.Dorin, Portraits.Dorin);
    public static readonly Speaker Elric = new("Elric", "埃尔里克", Cast.Elric, Portraits.Elric);

    public Line Says(string text) => new(this, text);
}

public sealed record Line(Speaker Speaker, string Text)
{
    /// <summary>With the tag by which a conversation point knows the speaker; a first line is tagged differently from later ones.</summary>
    public string Tagged(int index) => index == 0 ? $"{Speaker.Name} : {Text}" : $"{Speaker.Name} {Speaker.ChineseName}: {Text}";
}
