namespace Quorvale.Game.Art;

public static class Fonts
{
    public static readonly Font BodyBold = new("PTSans_700Bold");
    public static readonly Font Body = new("PTSans_400Regular") { Bold = BodyBold };
    public static readonly Font Head = new("Oswald_700Bold") { Fallback = BodyBold };
    public static readonly Font Label = new("Oswald_500Medium") { Bold = Head, Fallback = Body };
    public static readonly Font TypedBold = new("CourierPrime_700Bold") { Fallback = BodyBold };
    public static readonly Font Typed = new("CourierPrime_400Regular") { Bold = TypedBold, Fallback = Body };
    public static readonly Font Hand = new("Caveat_700Bold") { Fallback = Body };
}
