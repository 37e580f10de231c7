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
/// a method invoked by name). Lambdas and iterators count for the type that declares them.
/// </summary>
sealed class ILScan
{
    const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> OneByte = new();
    static readonly Dictionary<short, OpCode> TwoByte = new();

    readonly HashSet<(Module, int)> read = new();
    readonly HashSet<(Module, int)> writtenByScripts = new();
    readonly List<LiteralCall> literalCalls = new();

    /// <summary>
    /// A call made with a string literal: the type whose code makes it, the method called, the literal, and the
    /// call made just before the literal was pushed (<c>go.tag == "Slice"</c> reads the tag, then compares).
    /// </summary>
    public readonly record struct LiteralCall(Type Caller, MethodBase Called, string Literal, MethodBase? Before);

    static ILScan()
    {
        foreach (var f in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var op = (OpCode)f.GetValue(null)!;
            if (op.Size == 1) OneByte[op.Value] = op;
            else TwoByte[(short)(op.Value & 0xFF)] = op;
        }
    }

    public ILScan(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
            foreach (var type in assembly.GetTypes())
            {
                var owner = Owner(type);
                var isScript = typeof(Script).IsAssignableFrom(owner);
                foreach (var method in type.GetMethods(All)) Scan(method, owner, isScript);
                // Constructors only run the fields' initializers: not a write of the running game.
                foreach (var ctor in type.GetConstructors(All)) Scan(ctor, owner, false);
            }
    }

    public bool IsRead(FieldInfo f) => read.Contains((f.Module, f.MetadataToken));

    public bool IsWrittenByScripts(FieldInfo f) => writtenByScripts.Contains((f.Module, f.MetadataToken));

    public IReadOnlyList<LiteralCall> LiteralCalls => literalCalls;

    /// <summary>The type a compiler-made type (a lambda's closure, an iterator) belongs to.</summary>
    static Type Owner(Type type)
    {
        var t = type;
        while (t.DeclaringType != null && t.IsDefined(typeof(CompilerGeneratedAttribute), false)) t = t.DeclaringType;
        return t;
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
