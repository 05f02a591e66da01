namespace Moltra.Content;

public static class AdminScreens
{
    public static readonly Template<AdminAuthUi> Password = new("Admin password", () => new Node().With(new AdminAuthUi())); // TODO
}
