/*
 * Holds the palette, machine colours and prop style of each city as one fixed table, built once
 * when the class is first used. HallDecor and MachineBuilder receive an entry as their theme and
 * read colours from it.
 */
using static Game.Hall.Content.Shapes;

namespace Game.Hall.Content;

/// <summary>The six halls' looks; index = city id. Names are phrases of the language table, so the map translates them.</summary>
static class HallThemes
{
    /// <summary>
    /// Order is part of the data, because a city finds its hall by position: insert or move an
    /// entry and later cities change their look. The eight colours after the name are positional
    /// too, from Background to Carpet, so two swapped ones still compile. In the nested array,
    /// position follows MachineKind: in entry 0 the Beverage machine is Rgb(230, 60, 90) and Dance
    /// is Rgb(140, 80, 230).
    /// </summary>
    public static readonly HallTheme[] All =
    {
        new("Business center", Rgb(22, 14, 40), Rgb(58, 36, 96), Rgb(40, 24, 70), Rgb(74, 48, 120), Rgb(255, 80, 200), Rgb(0, 230, 255), Rgb(255, 60, 180), Rgb(150, 30, 60),
            new[] { Rgb(230, 60, 90), Rgb(60, 140, 240), Rgb(250, 190, 40), Rgb(140, 80, 230) }, DecorStyle.Neon),
        new("Seaside City", Rgb(250, 170, 110), Rgb(240, 214, 160), Rgb(222, 190, 132), Rgb(96, 196, 200), Rgb(255, 255, 255), Rgb(255, 120, 70), Rgb(255, 230, 90), Rgb(40, 150, 170),
            new[] { Rgb(255, 110, 80), Rgb(40, 170, 190), Rgb(255, 200, 60), Rgb(120, 200, 90) }, DecorStyle.Beach),
        new("Cherry City", Rgb(255, 214, 236), Rgb(255, 190, 220), Rgb(190, 240, 222), Rgb(255, 150, 200), Rgb(255, 255, 255), Rgb(120, 220, 200), Rgb(255, 90, 160), Rgb(140, 110, 230),
            new[] { Rgb(255, 100, 160), Rgb(110, 200, 255), Rgb(255, 220, 90), Rgb(170, 120, 255) }, DecorStyle.Candy),
        new("Ice Park", Rgb(170, 210, 240), Rgb(226, 242, 252), Rgb(190, 222, 244), Rgb(90, 150, 210), Rgb(255, 255, 255), Rgb(60, 120, 220), Rgb(140, 240, 255), Rgb(50, 90, 170),
            new[] { Rgb(70, 130, 230), Rgb(240, 90, 110), Rgb(90, 210, 230), Rgb(180, 150, 250) }, DecorStyle.Ice),
        new("Adventure City", Rgb(30, 70, 40), Rgb(120, 170, 80), Rgb(96, 146, 62), Rgb(120, 80, 50), Rgb(250, 210, 80), Rgb(255, 140, 40), Rgb(170, 255, 90), Rgb(170, 60, 40),
            new[] { Rgb(240, 120, 40), Rgb(60, 170, 110), Rgb(250, 210, 60), Rgb(200, 70, 90) }, DecorStyle.Jungle),
        new("Gold City", Rgb(60, 14, 20), Rgb(150, 30, 40), Rgb(120, 20, 32), Rgb(240, 220, 190), Rgb(240, 190, 60), Rgb(200, 40, 50), Rgb(255, 215, 90), Rgb(200, 160, 50),
            new[] { Rgb(210, 40, 60), Rgb(250, 200, 70), Rgb(60, 60, 80), Rgb(120, 40, 160) }, DecorStyle.Palace),
    };
}
