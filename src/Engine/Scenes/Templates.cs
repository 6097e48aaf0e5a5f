using System.Collections.Concurrent;
using System.Reflection;

namespace ReruLumora.Engine.Scenes;

/// <summary>Finds and runs the factories marked with <see cref="TemplateAttribute"/>.</summary>
public static class Templates
{
    const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Assembly, Dictionary<string, MethodInfo>> ByPath = [];
    static readonly ConcurrentDictionary<Type, MethodInfo> ByView = [];

    static Dictionary<string, MethodInfo> Catalogue =>
        ByPath.GetOrAdd(GameEngine.Current.Setup.Templates ?? typeof(Templates).Assembly, Scan);

    /// <summary>Builds a template into the scene; its creation steps run inside this call if the parent is shown.</summary>
    public static Node? Instantiate(string path, Node? parent = null)
    {
        var node = Build(path);
        node?.SetParent(parent);
        return node;
    }

    /// <inheritdoc cref="Instantiate(string, Node?)"/>
    public static T Instantiate<T>(Node? parent) where T : Component
    {
        var view = Build<T>();
        view.Node.SetParent(parent);
        return view;
    }

    /// <summary>Builds a template outside the scene, to be nested in another.</summary>
    public static Node? Build(string path)
    {
        if (Catalogue.TryGetValue(path, out var method))
            return Run(method, path[(path.LastIndexOf('/') + 1)..]);
        Log.Missing("template", path);
        return null;
    }

    /// <summary>Builds the template that <typeparamref name="T"/> declares for itself, outside the scene.</summary>
    public static T Build<T>() where T : Component => Run(ByView.GetOrAdd(typeof(T), OwnTemplate), typeof(T).Name).Get<T>()!;

    /// <summary>Runs this view's template again under <paramref name="parent"/>.</summary>
    public static T Copy<T>(this T view, Node? parent) where T : Component => view.Node.Copy(parent).Get<T>()!;

    static Node Run(MethodInfo method, string name)
    {
        var view = method.GetParameters() is [var parameter] ? (Component)Activator.CreateInstance(parameter.ParameterType)! : null;
        var root = ((INodePart)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, view is null ? null : [view], null)!).Node;
        if (view is { Node: null })
            root.Add(view);
        if (root.Name.Length == 0)
            root.Name = name;
        root.Factory = () => Run(method, name);
        return root;
    }

    static MethodInfo OwnTemplate(Type view) =>
        view.GetMethods(StaticMethods).FirstOrDefault(method =>
            method.IsDefined(typeof(TemplateAttribute)) && method.GetParameters() is [var only] && only.ParameterType == view)
        ?? throw new InvalidOperationException($"{view.Name} declares no template for itself.");

    static Dictionary<string, MethodInfo> Scan(Assembly assembly) =>
        (from type in assembly.GetTypes()
         from method in type.GetMethods(StaticMethods)
         from template in method.GetCustomAttributes<TemplateAttribute>()
         where template.Path is not null
         select (template.Path!, method)).ToDictionary(StringComparer.OrdinalIgnoreCase);
}
