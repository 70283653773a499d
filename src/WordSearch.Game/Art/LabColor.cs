/*
 * Converts an ArtColor to CIE L*a*b* and measures how different two such colours look. FromColor
 * goes from linear RGB through XYZ, scaled to the white point, to Lab; DeltaE2000 then weighs the
 * lightness, chroma and hue differences of two results. Angles stay in degrees until a sine or
 * cosine needs radians.
 */
namespace WordSearch.Game.Art;

/// <summary>A colour in CIE L*a*b* (D65): L is lightness 0..100, a and b the opponent axes.</summary>
public readonly record struct LabColor(double L, double A, double B)
{
    public static LabColor FromColor(ArtColor color)
    {
        var (r, g, b) = color.ToLinear();
        var x = (0.4124564 * r + 0.3575761 * g + 0.1804375 * b) / 0.95047;
        var y = 0.2126729 * r + 0.7151522 * g + 0.0721750 * b;
        var z = (0.0193339 * r + 0.1191920 * g + 0.9503041 * b) / 1.08883;
        // Cube root, with a straight line near black; both give 24/116 at the threshold, so there
        // is no jump, and F(0) = 16/116 puts black at L = 0.
        double F(double t) => t > 216.0 / 24389.0 ? Math.Cbrt(t) : (24389.0 / 27.0 * t + 16.0) / 116.0;
        var fx = F(x);
        var fy = F(y);
        var fz = F(z);
        return new LabColor(116.0 * fy - 16.0, 500.0 * (fx - fy), 200.0 * (fy - fz));
    }

    /// <summary>Perceived colour difference CIEDE2000; about 2 is just noticeable, 10+ reads as a different colour.</summary>
    public static double DeltaE2000(LabColor first, LabColor second)
    {
        const double pow25To7 = 6103515625.0;
        var c1 = Math.Sqrt(first.A * first.A + first.B * first.B);
        var c2 = Math.Sqrt(second.A * second.A + second.B * second.B);
        var meanC = (c1 + c2) / 2.0;
        var meanC7 = Math.Pow(meanC, 7);
        // Near-grey pairs get their a axis stretched by up to half, strong colours hardly at all;
        // chroma and hue below must therefore use a1 and a2.
        var g = 0.5 * (1.0 - Math.Sqrt(meanC7 / (meanC7 + pow25To7)));
        var a1 = first.A * (1.0 + g);
        var a2 = second.A * (1.0 + g);
        var c1p = Math.Sqrt(a1 * a1 + first.B * first.B);
        var c2p = Math.Sqrt(a2 * a2 + second.B * second.B);
        var h1 = Hue(first.B, a1);
        var h2 = Hue(second.B, a2);

        var deltaL = second.L - first.L;
        var deltaC = c2p - c1p;
        var deltaHue = 0.0;
        if (c1p * c2p != 0.0)
        {
            // Goes the short way round the circle: from 350 to 10 gives -340, corrected to +20.
            deltaHue = h2 - h1;
            if (deltaHue > 180.0) deltaHue -= 360.0;
            else if (deltaHue < -180.0) deltaHue += 360.0;
        }
        var deltaH = 2.0 * Math.Sqrt(c1p * c2p) * Math.Sin(Radians(deltaHue / 2.0));

        var meanL = (first.L + second.L) / 2.0;
        var meanCp = (c1p + c2p) / 2.0;
        // A grey has hue 0, so the sum is simply the other colour's hue. Two real hues get the
        // middle of the shorter arc instead: 350 and 10 give 0, not 180.
        var meanH = h1 + h2;
        if (c1p * c2p != 0.0)
        {
            meanH = Math.Abs(h1 - h2) <= 180.0 ? (h1 + h2) / 2.0
                : h1 + h2 < 360.0 ? (h1 + h2 + 360.0) / 2.0
                : (h1 + h2 - 360.0) / 2.0;
        }
        var t = 1.0 - 0.17 * Math.Cos(Radians(meanH - 30.0)) + 0.24 * Math.Cos(Radians(2.0 * meanH))
            + 0.32 * Math.Cos(Radians(3.0 * meanH + 6.0)) - 0.20 * Math.Cos(Radians(4.0 * meanH - 63.0));
        var deltaTheta = 30.0 * Math.Exp(-Math.Pow((meanH - 275.0) / 25.0, 2));
        var meanCp7 = Math.Pow(meanCp, 7);
        var rc = 2.0 * Math.Sqrt(meanCp7 / (meanCp7 + pow25To7));
        var meanL50 = (meanL - 50.0) * (meanL - 50.0);
        var sl = 1.0 + 0.015 * meanL50 / Math.Sqrt(20.0 + meanL50);
        var sc = 1.0 + 0.045 * meanCp;
        var sh = 1.0 + 0.015 * meanCp * t;
        // Couples the chroma and hue terms, noticeably only around hue 275, where deltaTheta peaks
        // at 30.
        var rt = -Math.Sin(Radians(2.0 * deltaTheta)) * rc;

        var lTerm = deltaL / sl;
        var cTerm = deltaC / sc;
        var hTerm = deltaH / sh;
        return Math.Sqrt(lTerm * lTerm + cTerm * cTerm + hTerm * hTerm + rt * cTerm * hTerm);
    }

    private static double Hue(double b, double a)
    {
        if (a == 0.0 && b == 0.0) return 0.0;
        var degrees = Math.Atan2(b, a) * 180.0 / Math.PI;
        return degrees < 0.0 ? degrees + 360.0 : degrees;
    }

    private static double Radians(double degrees) => degrees * Math.PI / 180.0;
}
