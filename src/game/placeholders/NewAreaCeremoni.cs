namespace Moltra.World;

// TODO
public class NewAreaCeremoni : Component;
