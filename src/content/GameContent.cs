namespace Moltra.Content;

public static class GameContent;
