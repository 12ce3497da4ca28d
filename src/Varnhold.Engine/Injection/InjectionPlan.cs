/*
 * Finds by reflection which fields and methods of a class carry the Inject attribute, and keeps
 * the result per type. Create runs a constructor and hands the new object to Inject, which fills
 * it. The container is passed in on each call, so one plan serves every container.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Varnhold.Engine.Injection;

/// <summary>The injected fields and methods of one class, its bases first.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> s_plans = new();

    private readonly Type _type;
    private readonly FieldInfo[] _fields = [];
    private readonly MethodInfo[] _methods = [];

    private InjectionPlan(Type type)
    {
        _type = type;

        // Nothing in the engine asks for injection, and most components of a scene are the engine's.
        if (type.BaseType is null || type.Assembly == typeof(InjectionPlan).Assembly)
            return;

        // The recursion ends at object or at the first engine class, whose plan is empty.
        // DeclaredOnly leaves inherited members to the base's plan, which finds private ones too.
        var inherited = For(type.BaseType);
        _fields = [.. inherited._fields, .. type.GetFields(OwnMembers).Where(IsInjected)];
        _methods = [.. inherited._methods, .. type.GetMethods(OwnMembers).Where(IsInjected)];
    }

    public static InjectionPlan For(Type type) => s_plans.GetOrAdd(type, static type => new InjectionPlan(type));

    public object Create(Container container)
    {
        // The longest public constructor wins: of (A) and (A, B) it takes the second, even if B
        // cannot be resolved.
        var constructor = _type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{_type.Name} has no public constructor.");
        object instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Arguments(constructor, container), null);
        Inject(instance, container);
        return instance;
    }

    public void Inject(object target, Container container)
    {
        // Fields come first, so that an injected method can already use them; a constructor
        // cannot.
        foreach (var field in _fields)
            field.SetValue(target, container.Resolve(field.FieldType));
        foreach (var method in _methods)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments(method, container), null);
    }

    private static bool IsInjected(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    private static object[] Arguments(MethodBase method, Container container) =>
        Array.ConvertAll(method.GetParameters(), parameter => container.Resolve(parameter.ParameterType));
}
