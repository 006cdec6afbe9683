/*
 * Holds ready-made icons for movement, weapons, goods and vehicles, each described by path data on
 * the 24-unit grid and turned into a sprite by `Draw`. Solids come out 0.6 units larger on each
 * side than their data says, because `Draw` also strokes their outline, while cuts keep their
 * exact size and are erased last, through solids and lines alike. The initialisers use only
 * constants and methods, so they need no order among themselves.
 */
namespace Saltport.Content.Theme;

// What the player does, drives and visits.
public static partial class Icons
{
    /// <summary>
    /// The head's radius of 1.8 shows as 2.4 once its outline is stroked; the limbs are bare
    /// strokes with round ends.
    /// </summary>
    public static readonly Sprite Sprint = Draw("Sprint", solid: Circle(16.3f, 4.2f, 1.8f),
        lines: "M14.3 8.2L11.5 13.5l4 3l-1.2 5M11.5 13.5l-2 4H5M7.5 10l2.5-2.4l4.3.6l2.2 3.3l3.5.5", width: 2.4f);
    public static readonly Sprite Walk = Draw("Walk", solid: Circle(13, 3.8f, 1.8f),
        lines: "M12.3 8l-1 6l3.2 3l1 4.5M11.3 14l-1 3.5l-2.8 4M8 12.5l.8-3L12.3 8l2 3.5l2.7 1.2", width: 2.4f);
    public static readonly Sprite Crouch = Draw("Crouch", solid: Circle(15, 6.3f, 1.8f),
        lines: "M12.5 10L7.5 15.5l6.5.3l-2.5 4.7h3M12.5 10l3 3.3l3.8-.3M7.5 15.5L7 19l-3 1.5", width: 2.4f);
    /// <summary>
    /// The water is four steps of 4.75, from 2.5 to 21.5. Each `t` mirrors the control point before
    /// it, so crests and troughs alternate.
    /// </summary>
    public static readonly Sprite Swim = Draw("Swim", solid: Circle(17.5f, 10, 1.9f),
        lines: "M5.5 13.5l6.5-3l-2.5-4l5-2M12 10.5l2 3.5M2.5 18.5q2.4-2.4 4.75 0t4.75 0t4.75 0t4.75 0");
    /// <summary>
    /// The shoulders peak at 13.75, not at their control points' 11.5. With 0.6 of growth on both
    /// shapes, a gap of about 1.65 stays below the head.
    /// </summary>
    public static readonly Sprite Person = Draw("Person", solid: Circle(12, 7.3f, 3.6f) + "M4.5 20.5c0-9 15-9 15 0z");
    public static readonly Sprite Hand = Draw("Hand", solid: "M8 12h10v3.5a5.3 5.3 0 0 1-9.5 3z",
        lines: "M8.3 13V5.5M11.5 12V3.5M14.6 12V4.5M17.7 14V7.5M9 18.5L4.3 12.8", width: 2.3f);
    /// <summary>
    /// The finger slits are 0.9 wide and centred where the knuckle arcs meet, at 8.25, 12 and
    /// 15.75; move an arc and its slit must follow. The last cut draws only the thumb's outline,
    /// also 0.9 thick.
    /// </summary>
    public static readonly Sprite Fist = Draw("Fist", solid: "M4.5 7.5a2 2 0 0 1 3.75-1a2 2 0 0 1 3.75-.8a2 2 0 0 1 3.75.5a2 2 0 0 1 3.75 1.3V14l-3 4v3h-9v-3l-3-4z",
        cut: "M7.8 5h.9v5.5h-.9zM11.55 4h.9v6.5h-.9zM15.3 5h.9v6.5h-.9zM3 10.4h9.5a2.3 2.3 0 0 1 0 4.6H9.5v-.9h3a1.4 1.4 0 0 0 0-2.8H3z");
    public static readonly Sprite Aim = Draw("Aim", lines: Circle(12, 12, 7) + "M12 2v5M12 17v5M2 12h5M17 12h5", solid: Circle(12, 12, 0.9f), width: 1.9f);
    /// <summary>
    /// The second arc and arrowhead are the first pair turned half a circle about the middle:
    /// (20.3, 4.3) becomes (3.7, 19.7). Change both pairs together to keep that symmetry.
    /// </summary>
    public static readonly Sprite Reload = Draw("Reload", lines: "M4.5 10.5a7.7 7.7 0 0 1 13.5-3.5M19.5 13.5A7.7 7.7 0 0 1 6 17",
        solid: "M20.3 4.3v5h-5zM3.7 19.7v-5h5z");
    /// <summary>
    /// One outline repeated every 6 units. The cuts run from 2 to 22, past the grown sides at 3.9
    /// and 20.1, so that no sliver of the outline is left at either end.
    /// </summary>
    public static readonly Sprite Bullets = Draw("Bullets",
        solid: "M4.5 20V9q0-3 1.5-5q1.5 2 1.5 5v11zM10.5 20V9q0-3 1.5-5q1.5 2 1.5 5v11zM16.5 20V9q0-3 1.5-5q1.5 2 1.5 5v11z",
        cut: "M2 9.5h20v1H2zM2 17.5h20v1H2z");
    public static readonly Sprite Gun = Draw("Gun", solid: "M3 6.5h18.5v4H11L9 18.5H4l2-8H3z", lines: "M10 14h2.5l1.5-3.5M20 5v2", width: 1.4f);
    public static readonly Sprite Crate = Draw("Crate", lines: "M4 4h16v16H4zM4 8h16M4 16h16M6.5 16l11-8", width: 1.9f);
    public static readonly Sprite Key = Draw("Key", lines: Circle(7.5f, 16, 4) + "M10.5 13L20 3.8M17.5 6.5l3 3M14.5 9.5l2.2 2.2");
    public static readonly Sprite Door = Draw("Door", solid: "M6.5 3.5h11v17h-11z", lines: "M3.5 20.5h17", cut: Circle(14.7f, 12.5f, 1.3f), width: 1.6f);
    public static readonly Sprite Cash = Draw("Cash", lines: "M16.5 7.5C15.5 4.3 7.5 4.3 7.5 8.7c0 4.3 9.3 2.2 9.3 6.8c0 4.4-8.6 4.4-9.8.8M12 2.5v19", width: 2.4f);
    /// <summary>
    /// The small dots owe most of their size to the outline stroke: a radius of 0.3 shows as 0.9.
    /// </summary>
    public static readonly Sprite Banknote = Draw("Banknote", lines: "M2.5 6.5h19v11h-19z", solid: Circle(12, 12, 2.3f) + Circle(6, 12, 0.3f) + Circle(18, 12, 0.3f), width: 1.8f);
    public static readonly Sprite Bag = Draw("Bag", solid: "M5.5 8.5h13l1 12h-15z", lines: "M8.7 9V7a3.3 3.3 0 0 1 6.6 0v2", cut: Circle(8.7f, 11.5f, 1) + Circle(15.3f, 11.5f, 1), width: 1.8f);
    public static readonly Sprite Shirt = Draw("Shirt", solid: "M8.5 4a3.6 3 0 0 0 7 0L22 7.5l-2 4l-3-1.2V20H7v-9.7L4 11.5l-2-4z");
    public static readonly Sprite Hat = Draw("Hat", solid: "M3.5 14a7 7.5 0 0 1 14 0l4.5 3q-5 1.3-8-1.2H3.5z");
    public static readonly Sprite Trousers = Draw("Trousers", solid: "M7 3.5h10l1.7 17H14.5L12 10L9.5 20.5H5.3z", cut: "M5 5.8h14v.9H5z");
    public static readonly Sprite Shoe = Draw("Shoe", solid: "M3 7.5q3 2.5 6-.5l4.5 4.5q8 1 8 6H3z", cut: "M2 15h21v.9H2z");
    /// <summary>
    /// The spacing allows for growth: the top ends at 10.1, the line covers 11.9 to 14.1 and the
    /// base begins at 15.9, which leaves two equal gaps of 1.8.
    /// </summary>
    public static readonly Sprite Meal = Draw("Meal", solid: "M4 9.5c0-7 16-7 16 0zM4 16.5h16q0 3-3 3H7q-3 0-3-3z", lines: "M3.3 13h17.4");
    public static readonly Sprite Drink = Draw("Drink", solid: "M6.5 8.5h11L16 21H8z", lines: "M12 8l1.2-5L17 2.3", cut: "M5 11h14v1H5z", width: 1.7f);
    public static readonly Sprite Cross = Draw("Cross", solid: "M9.5 4h5v5.5H20v5h-5.5V20h-5v-5.5H4v-5h5.5z");
    public static readonly Sprite Shield = Draw("Shield", solid: "M12 2.8q3.5 2.4 7.5 2.4C20 14 18 18 12 21.2C6 18 4 14 4.5 5.2q4 0 7.5-2.4z",
        cut: "M12 6.8l1.4 3l3.3.4l-2.4 2.3l.6 3.2L12 14.1l-2.9 1.6l.6-3.2l-2.4-2.3l3.3-.4z");
    /// <summary>
    /// The pans start at the same points as the strings, (2.5, 13.5) and (15.5, 13.5), so the two
    /// strings must be moved with them.
    /// </summary>
    public static readonly Sprite Scales = Draw("Scales", lines: "M12 3.5v17M8 20.5h8M5.5 6.5h13M2.5 13.5l3-7l3 7M15.5 13.5l3-7l3 7",
        solid: "M2.5 13.5h6a3 2.7 0 0 1-6 0zM15.5 13.5h6a3 2.7 0 0 1-6 0z", width: 1.6f);
    public static readonly Sprite Car = Draw("Car", solid: "M7 5h10l2.3 5.5l1.7 1.5v7.5h-3v-2H6v2H3V12l1.7-1.5z",
        cut: "M7.9 6.4h8.2l1.7 4.2H6.2z" + Circle(6.5f, 14, 1.5f) + Circle(17.5f, 14, 1.5f));
    public static readonly Sprite Wheel = Draw("Wheel", lines: Circle(12, 12, 9) + "M3.5 11Q12 8.5 20.5 11M12 12v9", solid: Circle(12, 12, 2.4f));
    /// <summary>
    /// The slots are 1.4 high and start every 4.3 units, at 7, 11.3 and 15.6; `Brake` uses the same
    /// spacing sideways.
    /// </summary>
    public static readonly Sprite Pedal = Draw("Pedal", solid: "M8 3.5h8l1 17H7z", cut: "M9.5 7h5v1.4h-5zM9.5 11.3h5v1.4h-5zM9.5 15.6h5V17h-5z");
    public static readonly Sprite Brake = Draw("Brake", solid: "M3.5 8h17v9h-17z", cut: "M7 10h1.4v5H7zM11.3 10h1.4v5h-1.4zM15.6 10H17v5h-1.4z");
    public static readonly Sprite HandBrake = Draw("HandBrake",
        lines: Circle(12, 12, 7) + "M3.8 6a10.3 10.3 0 0 0 0 12M20.2 6a10.3 10.3 0 0 1 0 12M10.3 15.5v-7h2.2a2.1 2.1 0 0 1 0 4.2h-2.2", width: 1.7f);
    public static readonly Sprite Horn = Draw("Horn", solid: "M2.5 9l2.5 1.5h7q6-.5 9-5v12q-3-4.5-9-5H5L2.5 14z", lines: "M7.5 12.5v2a2 2 0 0 0 2 2h2a2 2 0 0 0 2-2v-2", width: 1.6f);
    public static readonly Sprite Radio = Draw("Radio", solid: "M3.5 9h17v11h-17z", lines: "M6 8.5l11-5",
        cut: Circle(8.5f, 14.5f, 3) + "M13.5 12h5v1.4h-5zM13.5 15.5h5v1.4h-5z", width: 1.6f);
    public static readonly Sprite Fuel = Draw("Fuel", solid: "M5 4h8.5v16.5H5z", lines: "M3.5 20.5H15M14 12h2.3v5a1.9 1.9 0 0 0 3.8 0V9l-3-3.5", cut: "M6.5 5.7H12v4.6H6.5z", width: 1.7f);
    /// <summary>
    /// The slanted cut opens the jaw in the disc. It also trims the handle, whose round end of
    /// radius 2 would otherwise poke about 0.3 into the opening.
    /// </summary>
    public static readonly Sprite Spanner = Draw("Spanner", solid: Circle(16, 8, 4.8f), lines: "M14 10L5 19", cut: "M13.8 7.4L20 1.2L22.8 4l-6.2 6.2z", width: 4);
    public static readonly Sprite Gauge = Draw("Gauge", lines: "M4.8 18.5a9 9 0 1 1 14.4 0M12 13.5l4-4.5", solid: Circle(12, 13.5f, 1.5f));
    public static readonly Sprite Boat = Draw("Boat", solid: "M3 16h18l-3 4.5H6zM12.7 3q5.5 4.5 6 10.3h-6zM10 6.5v6.8H5.5z");
    public static readonly Sprite Anchor = Draw("Anchor", lines: Circle(12, 5, 2.1f) + "M12 7.5V21M8 10.5h8M4 14q1 7 8 7t8-7M2.8 16L4 13.7L6.5 15M21.2 16L20 13.7L17.5 15", width: 2);
    public static readonly Sprite Tree = Draw("Tree", solid: "M12 2.5l5 7h-2.5l5 7.5h-15l5-7.5H7z", lines: "M12 17v4");
    /// <summary>
    /// The eye holes mirror each other about x = 12: one spans 5 to 10, the other 19 back to 14.
    /// </summary>
    public static readonly Sprite Mask = Draw("Mask", solid: "M2.5 8q9.5-3 19 0c0 9-6 10-9.5 6.5C8.5 18 2.5 17 2.5 8z", cut: "M5 10.5q3.5-1 5 2q-4 1.5-5-2zM19 10.5q-3.5-1-5 2q4 1.5 5-2z");
}
