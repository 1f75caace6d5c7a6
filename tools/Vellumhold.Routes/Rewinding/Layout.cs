/*
 * Gives the rewinder raw access to objects: a bytewise comparison, a shallow copy, and a walk over
 * the references they hold. Of keeps one layout for each type, so later objects of that type skip
 * the measuring and compiling in the constructor. A caller gets an object's length from LengthOf
 * and passes it to AreEqual. Cloning and copying stop at references, so the objects behind them
 * have to be found through VisitReferences and tracked on their own.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellumhold.Routes;

/// <summary>Compares, copies and looks into the objects of one type, whatever their fields' access.</summary>
sealed class Layout
{
    const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Layout> Known = new();

    static readonly Func<object, object> CloneOf = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OWN_FIELDS)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>The bytes of an object's fields, or of one element of an array.</summary>
    readonly int size;

    Layout(Type type)
    {
        // An element that is a reference counts as one pointer. On a 64-bit runtime an int[3] gets
        // 8 + 3 * 4 = 20 bytes from LengthOf.
        size = type.IsArray ? RuntimeHelpers.SizeOf(type.GetElementType()!.TypeHandle) : SizeOfFields(type);
        Copy = type.IsArray
            ? static (from, to) => Array.Copy((Array)from, (Array)to, ((Array)from).Length)
            : CompileCopy(type);
        VisitReferences = CompileVisit(type);
    }

    /// <summary>Overwrites the second object with the first.</summary>
    public Action<object, object> Copy { get; }

    public Action<object, Action<object?>> VisitReferences { get; }

    public static Layout Of(Type type) => Known.GetOrAdd(type, static type => new Layout(type));

    public static object Clone(object original) => CloneOf(original);

    /// <summary>Compares two objects of one type bit by bit.</summary>
    /// <param name="length">As <see cref="LengthOf"/> gives it.</param>
    public static bool AreEqual(object a, object b, int length) => BytesOf(a, length).SequenceEqual(BytesOf(b, length));

    /// <summary>The bytes that follow an object's header. An array's begin with its length.</summary>
    public int LengthOf(object instance) => instance is Array array ? nint.Size + array.Length * size : size;

    /// <summary>
    /// Unsafe.As checks nothing: it views the object as a box whose one field is a byte, so Value
    /// refers to the first byte after the header. Too great a length would read beyond the object.
    /// </summary>
    static ReadOnlySpan<byte> BytesOf(object instance, int length) =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<StrongBox<byte>>(instance).Value, length);

    // The runtime does not tell the size of a class, but it does count what it allocates.
    static int SizeOfFields(Type type)
    {
        var first = RuntimeHelpers.GetUninitializedObject(type);
        var bytes = long.MaxValue;
        // Anything else allocated in between can only add to a reading, so the smallest of the
        // three counts.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            GC.KeepAlive(Clone(first));
            bytes = Math.Min(bytes, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Takes off the header word and the type pointer. Three int fields on a 64-bit runtime
        // allocate 32 bytes and leave 16, padding included.
        return (int)bytes - 2 * nint.Size;
    }

    /// <summary>
    /// Reflection does not list the private fields of base classes, so each level is asked for its
    /// own.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(OWN_FIELDS).Concat(FieldsOf(type.BaseType));

    // Emitted, because an expression may not assign to a read-only field.
    static Action<object, object> CompileCopy(Type type)
    {
        var method = new DynamicMethod("Copy", null, [typeof(object), typeof(object)], restrictedSkipVisibility: true);
        var code = method.GetILGenerator();
        // Unbox gives the address inside the box, so the store changes the boxed value itself and
        // not a copy.
        var cast = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in FieldsOf(type))
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(cast, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(cast, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    static Action<object, Action<object?>> CompileVisit(Type type)
    {
        var (instance, visit) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(Action<object?>)));
        var typed = Expression.Convert(instance, type);
        Expression[] visits = type.IsArray ? [.. VisitElements()] : [.. VisitFields(typed)];
        return visits.Length == 0
            ? static (_, _) => { }
        : Expression.Lambda<Action<object, Action<object?>>>(Expression.Block(visits), instance, visit).Compile();

        IEnumerable<Expression> VisitFields(Expression owner) =>
            FieldsOf(owner.Type).SelectMany(field => Visit(Expression.Field(owner, field)));

        // Primitives have to come before structs: int is itself a struct with a field of type int,
        // and taking it apart would never end. Other structs are opened in place, so a (string,
        // int) field leads to one call, for the string.
        IEnumerable<Expression> Visit(Expression value) => value.Type switch
        {
            { IsPrimitive: true } or { IsEnum: true } or { IsPointer: true } => [],
            { IsValueType: true } => VisitFields(value),
            _ => [Expression.Invoke(visit, value)],
        };

        IEnumerable<Expression> VisitElements()
        {
            var (index, end) = (Expression.Variable(typeof(int)), Expression.Label());
            // An int[] has no references to visit, so it yields no loop and ends up with the empty
            // action.
            if (!type.IsSZArray || Visit(Expression.ArrayIndex(typed, index)).ToArray() is not [_, ..] body)
                yield break;

            yield return Expression.Block([index], Expression.Loop(
                Expression.IfThenElse(
                    Expression.LessThan(index, Expression.ArrayLength(typed)),
                    Expression.Block([.. body, Expression.PreIncrementAssign(index)]),
                    Expression.Break(end)),
                end));
        }
    }
}
