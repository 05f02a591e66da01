namespace Moltra.Platform;

/// <summary>The door to the outside services. The content says which implementation stands behind each interface.</summary>
public static class Services
{
    public static T Get<T>() where T : class => Made<T>.Service.Value;

    static class Made<T> where T : class
    {
        public static readonly PerRun<T> Service = new(() => Engine.Current.Options.Content.CreateService<T>());
    }
}
