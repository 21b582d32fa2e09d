using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>What makes one person's face and skin her own; the geometry that worn items rely on stays shared.</summary>
internal sealed record FaceStyle(
    SKColor Skin,
    SKColor Iris,
    SKColor Brow,
    SKColor Lips,
    SKColor Hair,
    float JawWidth,       // 1 = the shared face; a little wider is a rounder face
    float LashLength,
    bool BeautySpot,
    bool TopKnot)
{
    public static readonly FaceStyle Player = new(
        Skin: Palette.Figure.Peach, Iris: Ink.Rgb(0x6B4226), Brow: Ink.Rgb(0x5A3A26), Lips: Ink.Rgb(0xD9817E),
        Hair: Ink.Rgb(0x4A2C1D), JawWidth: 1f, LashLength: 1f, BeautySpot: false, TopKnot: false);

    public static readonly FaceStyle Opponent = new(
        Skin: Ink.Rgb(0xB9825C), Iris: Ink.Rgb(0x2E6B5A), Brow: Ink.Rgb(0x1E1410), Lips: Ink.Rgb(0xA85A55),
        Hair: Ink.Rgb(0x17110F), JawWidth: 1.05f, LashLength: 1.25f, BeautySpot: true, TopKnot: true);

    public static FaceStyle For(FigureKind who) => who == FigureKind.Player ? Player : Opponent;
}
