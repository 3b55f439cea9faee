namespace Numen.Game.Interface.Hud;

/// <summary>Writes a share as whole per cent. Halves go to the even number.</summary>
public static class Percent
{
    public static string Text(float share) => $"{(int)MathF.Round(share * 100)}%";

    public static string Text(double share) => $"{(int)Math.Round(share * 100)}%";
}
