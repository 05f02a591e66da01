/*
 * Gives each icon a name in code and loads it from the Icons folder. All the members end in Load,
 * which puts the name into the path, so the strings here must match the names of the assets.
 * Nothing is kept in this class: each read of a property or call of a method asks Sprite.Load
 * again. Icons that come in several colours or stages also pass through Painted, which takes the
 * paint and, for some of them, the stage.
 */
namespace Moltra.Content;

/// <summary>The icons. A text shows one with &lt;sprite name=Ticket&gt;.</summary>
public static class Icons
{
    public static Sprite Ticket => Load("Ticket");
    public static Sprite Advert => Load("Advert");
    public static Sprite NoAds => Load("NoAds");
    public static Sprite Settings => Load("Settings");
    public static Sprite Store => Load("Store");
    public static Sprite Sound => Load("Sound");
    public static Sprite Music => Load("Music");
    public static Sprite Vibration => Load("Vibration");
    public static Sprite Chat => Load("Chat");
    public static Sprite Copy => Load("Copy");
    public static Sprite Close => Load("Close");
    public static Sprite Check => Load("Check");
    public static Sprite Plus => Load("Plus");
    public static Sprite Slash => Load("Slash");
    public static Sprite Lock => Load("Lock");
    public static Sprite ArrowDown => Load("ArrowDown");
    public static Sprite ArrowRight => Load("ArrowRight");
    public static Sprite Clock => Load("Clock");
    public static Sprite Star => Load("Star");
    public static Sprite Infinity => Load("Infinity");
    public static Sprite Hand => Load("Hand");

    public static Sprite Backpack => Load("Backpack");
    public static Sprite Speed => Load("Speed");
    public static Sprite Worker => Load("Worker");
    public static Sprite SuperWorker => Load("SuperWorker");
    public static Sprite Hoverboard => Load("Hoverboard");
    public static Sprite Magnet => Load("Magnet");
    public static Sprite Monster => Load("Monster");
    public static Sprite Fuel => Load("Fuel");

    public static Sprite Pickaxe => Load("Pickaxe");
    public static Sprite Surface => Load("Surface");
    public static Sprite Factory => Load("Factory");
    public static Sprite Gym => Load("Gym");
    public static Sprite Office => Load("Office");
    public static Sprite Truck => Load("Truck");
    public static Sprite Crate => Load("Crate");
    public static Sprite Flag => Load("Flag");

    /// <summary>
    /// The number in the asset's name is one more than the enum's value, so the value 0 loads
    /// "Money1".
    /// </summary>
    public static Sprite Money(CurrencyLevel level) => Load($"Money{(int)level + 1}");

    /// <param name="size">From 1, a few tickets, to 4, a chest of them.</param>
    public static Sprite TicketPack(int size) => Load($"TicketPack{size}");

    /// <param name="stage">From 1 to 8.</param>
    public static Sprite Excavator(Color paint, int stage = 1) => Load("Excavator").Painted(paint, stage);

    /// <param name="stage">From 1 to 5.</param>
    public static Sprite Drill(Color paint, int stage = 1) => Load("Drill").Painted(paint, stage);

    /// <param name="stage">From 1 to 5.</param>
    public static Sprite Vacuum(Color paint, int stage = 1) => Load("Vacuum").Painted(paint, stage);

    /// <summary>
    /// A rope has no stages, so only the paint changes its look; the same holds for the machine
    /// below.
    /// </summary>
    public static Sprite Rope(Color paint) => Load("Rope").Painted(paint);

    public static Sprite Machine(Color paint) => Load("Machine").Painted(paint);

    /// <param name="level">0 is raw; 1 to 4 are the stages of processing.</param>
    public static Sprite Goods(Color paint, int level = 0) => Load($"Goods{level}").Painted(paint);

    /// <summary>
    /// The single place that knows the folder. A number built into a name, as for money, ticket
    /// packs and goods, picks a separate asset, so callers have to stay within the ranges given. A
    /// stage of the excavator, drill or vacuum instead alters one loaded asset and never reaches
    /// the path.
    /// </summary>
    static Sprite Load(string name) => Sprite.Load($"Icons/{name}");
}
