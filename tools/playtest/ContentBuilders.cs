/*
 * Turns a text such as Props.Tree(Frost,2) into a node by reflection over the content's assembly.
 * Build splits the text, finds the class by its bare name and hands the member to Evaluate, which
 * reads or calls it. Parse may go back to Evaluate, as an argument can itself name a static
 * member. AsNode then makes a node of the result.
 */
using System.Globalization;
using System.Reflection;
using Moltra.Content;

namespace Moltra.Playtest;

/// <summary>Calls a static member of the content by its name, as in "Props.Tree(Frost,2)".</summary>
static class ContentBuilders
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Node Build(string call)
    {
        // The example becomes "Props.Tree", "Frost" and "2"; without brackets only the first word
        // is there.
        var words = call.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words[0].Split('.') is not [var typeName, var member]) throw new ArgumentException($"\"{call}\" is not Class.Member.");
        var type = typeof(GameContent).Assembly.GetTypes().FirstOrDefault(type => type.Name == typeName)
            ?? throw new ArgumentException($"The content has no class {typeName}.");
        return AsNode(Evaluate(type, member, words[1..]));
    }

    static object? Evaluate(Type type, string member, string[] arguments)
    {
        if (type.GetField(member, Static) is { } field) return field.GetValue(null);
        if (type.GetProperty(member, Static) is { } property) return property.GetValue(null);

        var method =
            type.GetMethods(Static).FirstOrDefault(method => method.Name == member && Accepts(method.GetParameters(), arguments.Length))
            ?? throw new ArgumentException($"{type.Name} has no {member} that takes {arguments.Length} arguments.");
        var values = method.GetParameters().Select((parameter, index) =>
            index < arguments.Length ? Parse(arguments[index], parameter.ParameterType) : parameter.DefaultValue);
        return method.Invoke(null, [.. values]);
    }

    /// <summary>
    /// Parameters left over must be optional, so Tree(kind, size = 1) takes one or two arguments.
    /// </summary>
    static bool Accepts(ParameterInfo[] parameters, int count) =>
        count <= parameters.Length && parameters[count..].All(rest => rest.IsOptional);

    static object? Parse(string text, Type type)
    {
        // Written as 1.5:2, since Build has already split the call at its commas.
        if (type == typeof(Vector2))
            return new Vector2([.. text.Split(':').Select(part => float.Parse(part, CultureInfo.InvariantCulture))]);
        if (type.IsPrimitive || type == typeof(string)) return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        // An enum is not primitive, so its member is read as a static field of its type; a colour
        // is looked up in Palette.
        return Evaluate(type == typeof(Color) ? typeof(Palette) : type, text, []);
    }

    static Node AsNode(object? built) => built switch
    {
        Node node => node,
        Shape shape => Modelling.Model(shape),
        Template template => template.Build(),
        Component component => component.Node,
        _ => built?.GetType().GetProperty("Root")?.GetValue(built) as Node ?? throw new ArgumentException($"{built} cannot be drawn."),
    };
}
