/*
 * Draws the growth mode's own icons from path text, once, when the class is first used. The
 * unnamed arguments are solid shapes, while lines and cuts are strokes of the given width, the
 * cuts taken out of the shape.
 */
using static Mavrelle.Content.Icons;

namespace Mavrelle.Content;

static class GrowthIcons
{
    /// <summary>
    /// Circle returns path text, so + joins outlines into one shape. Cell joins circles round (8,
    /// 15.5) and (16, 8.5), and its cuts start at those same centres. Ball's cuts run from 2 to 22,
    /// past its edges at 3.5 and 20.5, so that they split it right across.
    /// </summary>
    public static readonly Sprite
        Cell = Draw(Circle(8, 15.5f, 5) + Circle(16, 8.5f, 5), cuts: "M8 15.5h.1M16 8.5h.1", width: 4.4f),
        Drop = Draw("M12 3.5c3 4 6.3 7 6.3 10.7a6.3 6.3 0 0 1-12.6 0C5.7 10.5 9 7.5 12 3.5z"),
        Moon = Draw("M10 4a8.3 8.3 0 1 0 10 10A7.5 7.5 0 0 1 10 4z"),
        Bolt = Draw("M13.5 3L6 13.5h5L10.5 21 18 10.5h-5z"),
        Sprout = Draw("M12 13C6.5 13 4.5 10.5 4.5 7 9.5 7 12 9 12 13zM12.5 11c0-4 2.5-6.5 7.5-6.5 0 4-2.5 6.5-7.5 6.5z",
            "M12 21V11"),
        Helix = Draw(lines: "M7 3c0 9 10 9 10 18M17 3c0 9-10 9-10 18M8 5.5h8M8 18.5h8", width: 2.2f),
        Smile = Draw(Circle(12, 12.5f, 8.5f), cuts: "M8.8 10.5v.5M15.2 10.5v.5M9 15a3.6 3.6 0 0 0 6 0", width: 2),
        Eye = Draw(Circle(12, 12, 2.4f), "M2.5 12c5-8.5 14-8.5 19 0-5 8.5-14 8.5-19 0z", width: 2.2f),
        Curl = Draw(lines: "M8 21C1 9 10 2 16 4.5c5 2.5 3.5 10-1.5 9.5-3.5-.5-3.5-5-.5-5.5", width: 2.8f),
        Book = Draw("M3.5 5.5c3-1 5-.5 6.5.5v13c-1.5-1-3.5-1.5-6.5-.5zM20.5 5.5c-3-1-5-.5-6.5.5v13c1.5-1 3.5-1.5 6.5-.5z"),
        Speech = Draw("M4 5h16v11h-8.5L7 20v-4H4z", cuts: "M8 10.5h.1M12 10.5h.1M16 10.5h.1"),
        Ball = Draw(Circle(12, 12, 8.5f), cuts: "M2 12h20M12 2v20M5 4.5q6 7.5 0 15M19 4.5q-6 7.5 0 15", width: 1.2f),
        Dancer = Draw(Circle(12, 4.5f, 1.6f) + "M12 10l4 6H8z", "M5 5.5l4 4h6l4.5-2M11 16v5.5M14 16l4.5 3.5", width: 2.2f),
        Question = Draw(Circle(12, 19.5f, 0.8f), "M8 8a4 4 0 1 1 6 3.5c-1.5.8-2 1.5-2 3", width: 3.2f),
        Down = Draw(lines: "M5.5 9L12 15.5 18.5 9", width: 3.4f);
}
