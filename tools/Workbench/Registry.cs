using System.Reflection;

namespace ReruLumora.Workbench;

/// <summary>Finds the static methods of the workbench that carry an attribute, so that no central list has to name them.</summary>
static class Registry
{
    public static IEnumerable<(MethodInfo Method, TAttribute Attribute)> Marked<TAttribute>() where TAttribute : Attribute =>
        from type in typeof(Registry).Assembly.GetTypes()
        orderby type.Name
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from attribute in method.GetCustomAttributes<TAttribute>()
        select (method, attribute);
}
