namespace ReruLumora.Engine;

/// <summary>Finds the services and one-of-a-kind objects of the running game by their type.</summary>
public static class Singletons
{
    extension<T>(T) where T : Component, ISingleton
    {
        /// <summary>The one component of this type, for callers that know it exists; null once it is destroyed.</summary>
        public static T Instance => Find<T>()!;

        /// <summary>The same look-up, for callers that may run before or after it.</summary>
        public static T? InstanceOrNull => Find<T>();
    }

    public static T? Find<T>() where T : class => GameEngine.Current.Find<T>();

    public static T GetOrCreate<T>() where T : class, new() => GetOrCreate(static () => new T());

    public static T GetOrCreate<T>(Func<T> create) where T : class
    {
        if (Find<T>() is not { } instance)
            Set(instance = create());
        return instance;
    }

    public static void Set<T>(T instance) where T : class => GameEngine.Current.Provide(instance);

    public static void Remove<T>() where T : class => GameEngine.Current.Unregister(typeof(T));
}
