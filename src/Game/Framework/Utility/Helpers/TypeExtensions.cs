namespace TolvikCore.Helpers;

public static class TypeExtensions
{
    public static bool IsEngineObject(this Type type) => type.IsSubclassOf(typeof(EngineObject));

    public static bool IsEngineBehaviour(this Type type) => type.IsSubclassOf(typeof(Component));

    /// <summary>True for every class but <see cref="object"/> itself.</summary>
    public static bool IsPlainObject(this Type type) => !type.IsInterface && type != typeof(object);

    public static bool CheckIfImplements<T>(this Type type) => type.IsAssignableFrom(typeof(T));
}

public static class ReflectionHelper
{
    /// <summary>The classes of the type's own assembly that can stand for it, abstract ones and itself included.</summary>
    public static IEnumerable<Type> GetImplementationTypesOf(Type type) =>
        type.Assembly.GetTypes().Where(candidate => !candidate.IsInterface && type.IsAssignableFrom(candidate));

    public static IEnumerable<Type> GetImplementationTypesOf<T>() => GetImplementationTypesOf(typeof(T));
}
