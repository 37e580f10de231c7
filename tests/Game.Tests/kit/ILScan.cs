using System;
using System.Collections.Generic;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// What the code of some assemblies does with fields and string literals, read from their IL: which fields are
/// read, which are written by scripts at run time, and which literals are passed to which calls (a tag compared,
/// a method invoked by name); when asked, also every type each type names. Lambdas and iterators count for the
/// type that declares them.
/// </summary>
sealed class ILScan
{
    const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> OneByte = new();
    static readonly Dictionary<short, OpCode> TwoByte = new();

    readonly HashSet<(Module, int)> read = new();
    readonly HashSet<(Module, int)> writtenByScripts = new();
    readonly List<LiteralCall> literalCalls = new();
    readonly HashSet<TypeUse>? typeUses;

    /// <summary>
    /// A call made with a string literal: the type whose code makes it, the method called, the literal, and the
    /// call made just before the literal was pushed (<c>go.tag == "Slice"</c> reads the tag, then compares).
    /// </summary>
    public readonly record struct LiteralCall(Type Caller, MethodBase Called, string Literal, MethodBase? Before);

    /// <summary>
    /// A type naming another: where (its base type, a field, a method's signature, locals or code) and, in code,
    /// the member the instruction goes through (the method called, the field read). Array elements and generic
    /// arguments count as named.
    /// </summary>
    public readonly record struct TypeUse(Type User, Type Used, string Where, MemberInfo? Through);

    static ILScan()
    {
        foreach (var f in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var op = (OpCode)f.GetValue(null)!;
            if (op.Size == 1) OneByte[op.Value] = op;
            else TwoByte[(short)(op.Value & 0xFF)] = op;
        }
    }

    public ILScan(IEnumerable<Assembly> assemblies) : this(TypesOf(assemblies), withTypeUses: false) { }

    /// <summary>Scans the types; with <paramref name="withTypeUses"/>, also records <see cref="TypeUses"/>.</summary>
    public ILScan(IEnumerable<Type> types, bool withTypeUses)
    {
        if (withTypeUses) typeUses = new();
        foreach (var type in types)
        {
            var owner = Owner(type);
            var isScript = typeof(Script).IsAssignableFrom(owner);
            if (typeUses != null) Declared(type, owner);
            foreach (var method in type.GetMethods(All)) Scan(method, owner, isScript);
            // Constructors only run the fields' initializers: not a write of the running game.
            foreach (var ctor in type.GetConstructors(All)) Scan(ctor, owner, false);
        }
    }

    static IEnumerable<Type> TypesOf(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
            foreach (var type in assembly.GetTypes()) yield return type;
    }

    public bool IsRead(FieldInfo f) => read.Contains((f.Module, f.MetadataToken));

    public bool IsWrittenByScripts(FieldInfo f) => writtenByScripts.Contains((f.Module, f.MetadataToken));

    public IReadOnlyList<LiteralCall> LiteralCalls => literalCalls;

    public IReadOnlyCollection<TypeUse> TypeUses => typeUses ?? throw new InvalidOperationException("Scanned without type uses");

    /// <summary>The type a compiler-made type (a lambda's closure, an iterator) belongs to.</summary>
    static Type Owner(Type type)
    {
        var t = type;
        while (t.DeclaringType != null && t.IsDefined(typeof(CompilerGeneratedAttribute), false)) t = t.DeclaringType;
        return t;
    }

    // What a type's declaration names: its base type and interfaces, its fields and its methods' signatures.
    void Declared(Type type, Type owner)
    {
        if (type.BaseType != null) Use(owner, type.BaseType, "base type", null);
        foreach (var i in type.GetInterfaces()) Use(owner, i, "base type", null);
        foreach (var f in type.GetFields(All)) Use(owner, f.FieldType, $"field '{f.Name}'", null);
        foreach (var m in type.GetMethods(All))
        {
            Use(owner, m.ReturnType, $"signature of '{m.Name}'", null);
            foreach (var p in m.GetParameters()) Use(owner, p.ParameterType, $"signature of '{m.Name}'", null);
        }
        foreach (var c in type.GetConstructors(All))
            foreach (var p in c.GetParameters()) Use(owner, p.ParameterType, $"signature of '{c.Name}'", null);
    }

    void Use(Type user, Type used, string where, MemberInfo? through)
    {
        if (used.HasElementType)
        {
            Use(user, used.GetElementType()!, where, through);
            return;
        }
        if (used.IsGenericParameter) return;
        if (used.IsGenericType)
        {
            foreach (var arg in used.GetGenericArguments()) Use(user, arg, where, through);
            used = used.GetGenericTypeDefinition();
        }
        typeUses!.Add(new TypeUse(user, used, where, through));
    }

    // What an instruction's operand names: a method with its type and generic arguments, a field with its type, a type.
    void UseOperand(Type owner, MethodBase method, MemberInfo? operand)
    {
        var where = $"code of '{method.Name}'";
        switch (operand)
        {
            case MethodBase m:
                if (m.DeclaringType != null) Use(owner, m.DeclaringType, where, m);
                if (m.IsGenericMethod)
                    foreach (var arg in m.GetGenericArguments()) Use(owner, arg, where, m);
                break;
            case FieldInfo f:
                if (f.DeclaringType != null) Use(owner, f.DeclaringType, where, f);
                Use(owner, f.FieldType, where, f);
                break;
            case Type t:
                Use(owner, t, where, null);
                break;
        }
    }

    void Scan(MethodBase method, Type owner, bool scriptCode)
    {
        if (method.IsAbstract) return;
        MethodBody? body;
        try { body = method.GetMethodBody(); }
        catch (System.Exception) { return; }
        var il = body?.GetILAsByteArray();
        if (il == null) return;
        var module = method.Module;
        if (typeUses != null)
            foreach (var local in body!.LocalVariables) Use(owner, local.LocalType, $"locals of '{method.Name}'", null);
        var typeArgs = method.DeclaringType is { IsGenericType: true } dt ? dt.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The last string literal and how many instructions ago it was pushed (a call clears it).
        string? literal = null;
        var since = 0;
        MethodBase? lastCall = null, beforeLiteral = null;
        var scriptWrite = scriptCode;
        for (var i = 0; i < il.Length;)
        {
            OpCode op;
            int code = il[i++];
            if (code == 0xFE) op = TwoByte[il[i++]];
            else op = OneByte[(short)code];
            var operandAt = i;
            i += OperandSize(op, il, i);
            since++;
            if (typeUses != null && op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
                UseOperand(owner, method, Resolve(() => module.ResolveMember(Token(il, operandAt), typeArgs, methodArgs)));
            if (op == OpCodes.Ldstr)
            {
                literal = module.ResolveString(Token(il, operandAt));
                beforeLiteral = lastCall;
                since = 0;
                continue;
            }
            if (op.OperandType == OperandType.InlineField)
            {
                var field = Resolve(() => module.ResolveField(Token(il, operandAt), typeArgs, methodArgs));
                if (field == null) continue;
                if (op == OpCodes.Ldfld || op == OpCodes.Ldflda || op == OpCodes.Ldsfld || op == OpCodes.Ldsflda) read.Add((field.Module, field.MetadataToken));
                else if (scriptWrite) writtenByScripts.Add((field.Module, field.MetadataToken));
                continue;
            }
            if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
            {
                var called = Resolve(() => module.ResolveMethod(Token(il, operandAt), typeArgs, methodArgs));
                // A literal counts for the call it feeds: few instructions back, with no other call between.
                if (called != null && literal != null && since <= 4) literalCalls.Add(new LiteralCall(owner, called, literal, beforeLiteral));
                literal = null;
                lastCall = called;
            }
        }
    }

    static T? Resolve<T>(System.Func<T?> resolve) where T : class
    {
        try { return resolve(); }
        catch (System.ArgumentException) { return null; }
        catch (System.BadImageFormatException) { return null; }
        catch (System.MissingMemberException) { return null; }
        catch (System.TypeLoadException) { return null; }
    }

    static int Token(byte[] il, int at) => System.BitConverter.ToInt32(il, at);

    static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * System.BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
