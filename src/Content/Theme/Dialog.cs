namespace Saltport.Content.Theme;

/// <summary>
/// A modal panel in the middle of a dimmed screen: a title, a body to fill, and a row of buttons. It starts hidden; activate
/// <see cref="Root"/> to show it. While it is shown the pointer is free and nothing beneath it can be pressed.
/// </summary>
public sealed class Dialog
{
    readonly Picture backdrop;

    public Dialog(Component parent, string name, string title, Sprite? icon = null, float width = 480, Colour? tint = null)
    {
        backdrop = parent.Backdrop(name).Hidden().Entering(seconds: 0.15f);
        Card = backdrop.Card(width).Entering(zoom: 0.94f);
        if (icon is not null)
        {
            Picture badge = Card.Group("Badge").Sized(0, 64).Image(Shapes.Disc, (tint ?? Tints.Accent).WithAlpha(0.16f)).Sized(64, 64);
            badge.Icon(icon, 36, tint ?? Tints.Accent);
        }
        Title = Card.Text(title, TextStyle.Title).Named("Title");
        Body = Card.Column(name: "Body").With(column => column.Stretches = true);
    }

    public SceneObject Root => backdrop.Owner;
    public UiStack Card { get; }
    public Label Title { get; }

    /// <summary>A column of full-width children.</summary>
    public UiStack Body { get; }

    /// <summary>The row at the foot, whose buttons share its width. The main button goes last.</summary>
    public UiStack Buttons => field ??= Card.With(card => card.Space(0.1f)).Row(Widgets.ButtonHeight, name: "Buttons");

    public void Show() => Root.Active = true;

    public void Hide() => Root.Active = false;
}
