/*
 * Holds the shared colours, each a static value built once from a hex number. Slab pairs a face
 * such as Green with its GreenLip for the shade along the bottom of raised buttons, so the two
 * should change together. Ink also draws slab outlines and label outlines, so changing it reaches
 * far beyond text. Themes mix these values with colours of their own for each map.
 */
namespace Beltworks.Game;

/// <summary>The colours that every map shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x20233F);
    public static readonly Color Night = Color.Hex(0x2B2F55);
    public static readonly Color Slate = Color.Hex(0x44486E);
    public static readonly Color Mist = Color.Hex(0xC9CCE6);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Sand = Color.Hex(0xF0DDB8);
    public static readonly Color Sunbeam = Color.Hex(0xFFD98A);
    public static readonly Color Lime = Color.Hex(0x9FFF55);
    public static readonly Color Green = Color.Hex(0x63D15A);
    public static readonly Color GreenLip = Color.Hex(0x35953A);
    public static readonly Color Amber = Color.Hex(0xFFC23D);
    public static readonly Color AmberLip = Color.Hex(0xD48A12);
    public static readonly Color Blue = Color.Hex(0x4FB4F5);
    public static readonly Color BlueLip = Color.Hex(0x2A78BE);
    public static readonly Color Plum = Color.Hex(0xA780F2);
    public static readonly Color PlumLip = Color.Hex(0x7250BD);
    public static readonly Color Red = Color.Hex(0xFF6B5E);
    public static readonly Color RedLip = Color.Hex(0xC23C3C);
    public static readonly Color Grey = Color.Hex(0xA3A7BC);
    public static readonly Color GreyLip = Color.Hex(0x74789A);
}
