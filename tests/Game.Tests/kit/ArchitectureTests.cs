/*
 * Checks that the game's kitchens stay apart, in two ways: by the type uses that ILScan reads from
 * compiled code, and by the namespaces declared in the source files. In the first, KitchenOf gives
 * both ends of a use a kitchen, CrossingUses drops what is permitted, and the tests expect nothing
 * to remain for the game. The same filter also runs over seeded types in this test assembly, whose
 * crossings are known, so a scan that stopped finding anything would fail there rather than pass
 * quietly. The folder test needs no scan, but it does need the source tree on disk.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Runtime.CompilerServices;
using KitchenPlay.Game.Kitchens.Burger;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using KitchenPlay.Game.Kitchens.PizzaFries;
using KitchenPlay.Game.Tests.Seeded;
using KitchenPlay.Game.Tests.Seeded.Kitchens.Left;
using KitchenPlay.Game.Tests.Seeded.Kitchens.Right;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The layers inside the game, read from its IL: a kitchen names no other kitchen's types, and the shell, the
/// families and the kit name no kitchen's, but for the few uses the game's own design makes. A kitchen is a
/// namespace below <c>KitchenPlay.Game.Kitchens</c> and a folder below <c>src/Game/kitchens</c> (the sweet shop's is
/// <c>src/Game/sweetshop</c>).
/// </summary>
public class ArchitectureTests
{
    const string GameKitchens = "KitchenPlay.Game.Kitchens";

    /// <summary>A use across the line that the game's design makes, and why.</summary>
    public readonly record struct Allowed(Type User, Type Used, string Reason);

    /// <summary>
    /// Entries match on the exact pair and its direction, so ClampHandler and Collecting_Pencake,
    /// which use each other, need one each. User must be the declaring type, because ILScan charges
    /// lambdas and iterators to it. An entry whose use has gone fails
    /// EachAllowedUse_IsStillMade_AndTheCatalogueRegistersEveryKitchen.
    /// </summary>
    static readonly Allowed[] GameAllowlist =
    {
        new(typeof(Drag), typeof(CakeManager),
            "the title set's drag, in spoon mode, squeezes the muffin bowl, which only the muffin game's manager holds"),
        new(typeof(burgerDrag), typeof(vegetablesManager),
            "the home drag turns the character's face while a burger item is held; the faces are the patty burger's vegetable table's"),
        new(typeof(ClampHandler), typeof(Collecting_Pencake),
            "the pizza set's beater handle, pressed in the pancake scene, starts the pancake's mixing animation"),
        new(typeof(Collecting_Pencake), typeof(ClampHandler),
            "the pancake's collecting table mixes with the pizza's beater and arms its handle when the beater is placed"),
        new(typeof(Pencake_Anim), typeof(ClampHandler),
            "the pancake's mixing-finished receiver disarms that handle again"),
        new(typeof(PencakeMakingScene), typeof(ClampHandler),
            "the pancake scene gives its beater the pizza's hold handle"),
    };

    const string Seeded = "KitchenPlay.Game.Tests.Seeded";
    const string SeededKitchens = Seeded + ".Kitchens";

    /// <summary>
    /// Exempts one real crossing between the seeded kitchens, so the exact-set test below also
    /// proves that the allowlist suppresses what it names.
    /// </summary>
    static readonly Allowed[] SeededAllowlist = { new(typeof(LeftOwn), typeof(RightAllowed), "seeded") };

    static ILScan? gameScan;

    /// <summary>
    /// The scan runs on first access and is kept in the static field, so the tests that read the
    /// game's uses share one pass over its assembly.
    /// </summary>
    static IReadOnlyCollection<ILScan.TypeUse> GameUses =>
        (gameScan ??= new ILScan(typeof(GameScenes).Assembly.GetTypes(), withTypeUses: true)).TypeUses;

    [Fact]
    public void NoKitchenNamesAnotherKitchensTypes_AndTheShellNamesNone_ButTheAllowedAndTheRegistrations()
    {
        var crossings = Crossings(GameUses, GameKitchens, typeof(GameScenes), GameAllowlist);
        Assert.True(crossings.Count == 0, string.Join("\n", crossings));
    }

    /// <summary>
    /// Guards the other test's exemptions from the opposite side: an allowlist entry must still
    /// match a use, and a kitchen must still be reached through its registration call.
    /// </summary>
    [Fact]
    public void EachAllowedUse_IsStillMade_AndTheCatalogueRegistersEveryKitchen()
    {
        var uses = GameUses;
        foreach (var a in GameAllowlist)
            Assert.True(uses.Any(u => u.User == a.User && u.Used == a.Used), $"{a.User.Name} no longer uses {a.Used.Name}: drop it from the allowlist");
        // KitchenOf gives null for types outside the kitchens; OfType drops those nulls, and the
        // set leaves each kitchen's name once.
        var kitchens = typeof(GameScenes).Assembly.GetTypes().Select(t => KitchenOf(t, GameKitchens)).OfType<string>().ToHashSet();
        // With no kitchens found, the loop below would pass without checking anything.
        Assert.NotEmpty(kitchens);
        foreach (var kitchen in kitchens)
            Assert.True(uses.Any(u => IsRegistration(u, typeof(GameScenes)) && KitchenOf(u.Used, GameKitchens) == kitchen),
                $"{nameof(GameScenes)}.{nameof(GameScenes.RegisterAll)} does not register the kitchen {kitchen}");
    }

    /// <summary>The seeded uses: each crossing is found, by the kind of place it is made in.</summary>
    [Theory]
    [InlineData(typeof(LeftBase), typeof(RightBase), "base type")]
    [InlineData(typeof(LeftField), typeof(RightItem), "field 'item'")]
    [InlineData(typeof(LeftSignature), typeof(RightItem), "signature of 'Take'")]
    [InlineData(typeof(LeftLocal), typeof(RightPoint), "locals of 'Sum'")]
    [InlineData(typeof(LeftCall), typeof(RightItem), "code of 'Run'")]
    [InlineData(typeof(LeftLambda), typeof(RightItem), "code of '<Later>")]
    [InlineData(typeof(LeftGeneric), typeof(RightItem), "code of 'Make'")]
    [InlineData(typeof(ShellUser), typeof(RightItem), "code of 'Name'")]
    [InlineData(typeof(SeededCatalogue), typeof(RightKitchen), "code of 'RegisterAll'")]
    public void ASeededCrossing_IsFound_WhereItIsMade(Type user, Type used, string where)
    {
        var crossings = SeededCrossings();
        // Where is compared by its start because a lambda's method gets a compiler-made name that
        // only begins with the declaring method's, as in '<Later>.
        Assert.Contains(crossings, u => u.User == user && u.Used == used && u.Where.StartsWith(where, StringComparison.Ordinal));
    }

    /// <summary>
    /// The theory above shows that each seeded crossing is found; this one shows that nothing else
    /// is reported.
    /// </summary>
    [Fact]
    public void TheSeededCrossingsAreAllThatIsFound_NotTheOwnKitchensTheShellsTheAllowedOrTheRegistration()
    {
        // One pair can be reported from several places, such as a local and the code using it, so
        // the uses are reduced to distinct pairs before comparing.
        var found = SeededCrossings().Select(u => (u.User, u.Used)).ToHashSet();
        (Type, Type)[] expected =
        {
            (typeof(LeftBase), typeof(RightBase)), (typeof(LeftField), typeof(RightItem)),
            (typeof(LeftSignature), typeof(RightItem)), (typeof(LeftLocal), typeof(RightPoint)),
            (typeof(LeftCall), typeof(RightItem)), (typeof(LeftLambda), typeof(RightItem)),
            (typeof(LeftGeneric), typeof(RightItem)), (typeof(ShellUser), typeof(RightItem)),
            (typeof(SeededCatalogue), typeof(RightKitchen)),
        };
        // The set has no dependable order and Type has no ordering of its own, so both sides are
        // sorted by full names.
        Assert.Equal(expected.OrderBy(Key), found.OrderBy(Key));
        // The catalogue's other call into the kitchen is what is reported, not its registration.
        Assert.All(SeededCrossings().Where(u => u.User == typeof(SeededCatalogue)), u => Assert.Equal(nameof(RightKitchen.Reset), u.Through?.Name));
    }

    /// <summary>The sweet shop is a kitchen of its own beside the kitchens' folder, with its making and shopping below it.</summary>
    const string SweetShopFolder = "sweetshop";

    /// <summary>Each source file below a kitchen's folder is in that kitchen's namespace, and no other file is in a kitchen's.</summary>
    [Fact]
    public void EachKitchenFolder_HoldsItsKitchensNamespace_AndNoOtherFolderAKitchens()
    {
        var game = Path.Combine(RepoRoot(), "src", "Game");
        var kitchens = Path.Combine(game, "kitchens");
        var problems = new List<string>();
        var checkedFiles = 0;
        foreach (var file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(game, file).Replace('\\', '/');
            // Build output can hold generated .cs files, which belong to no kitchen folder. Only
            // obj and bin directly below the game folder are skipped.
            if (relative.StartsWith("obj/", StringComparison.Ordinal) || relative.StartsWith("bin/", StringComparison.Ordinal)) continue;
            // Takes the first line that starts with the keyword at column zero, so "namespace
            // KitchenPlay.Game.Kitchens.Burger;" gives "KitchenPlay.Game.Kitchens.Burger". A file
            // without such a line gives null.
            var declared = File.ReadLines(file).FirstOrDefault(l => l.StartsWith("namespace ", StringComparison.Ordinal))?["namespace ".Length..].TrimEnd(';', ' ');
            // Unlike KitchenOf, this keeps everything after the prefix: a file declaring
            // Burger.Parts yields "Burger.Parts", which does not match a burger folder and is
            // reported.
            var kitchen = declared != null && declared.StartsWith(GameKitchens + ".", StringComparison.Ordinal) ? declared[(GameKitchens.Length + 1)..] : null;
            string? folder = null;
            // The added separator keeps a sibling folder whose name merely begins with "kitchens"
            // from matching. The first path segment is the kitchen's folder, however deep the file
            // lies.
            if (file.StartsWith(kitchens + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                folder = Path.GetRelativePath(kitchens, file).Split(Path.DirectorySeparatorChar)[0];
            else if (relative.StartsWith(SweetShopFolder + "/", StringComparison.Ordinal))
                folder = SweetShopFolder;
            checkedFiles++;
            if (folder == null && kitchen != null) problems.Add($"{relative} is in the kitchen namespace {declared} outside the kitchens' folders");
            else if (folder != null && (kitchen == null || Squeezed(kitchen) != Squeezed(folder)))
                problems.Add($"{relative} is in the namespace {declared ?? "(none)"}, not its folder's kitchen");
        }
        // An almost empty search would find no problems and pass, so a minimum number of files is
        // required as well.
        Assert.True(checkedFiles > 100, $"only {checkedFiles} source files found below {game}");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Lets folder and namespace differ in case and underscores: "cupcake_pancake" and
    /// "CupcakePancake" both become "cupcakepancake".
    /// </summary>
    static string Squeezed(string name) => name.Replace("_", "").ToLowerInvariant();

    /// <summary>
    /// The compiler fills in this file's path when the argument is omitted, so callers must pass
    /// nothing. Three steps up from tests/Game.Tests/kit is the root; moving this file to another
    /// depth means changing the count.
    /// </summary>
    static string RepoRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    static (string, string) Key((Type, Type) pair) => (pair.Item1.FullName!, pair.Item2.FullName!);

    static List<ILScan.TypeUse> SeededCrossings()
    {
        // Only the seeded namespaces are scanned; the tests' own classes name kitchen types freely
        // and would add uses that are not seeded.
        var types = typeof(ArchitectureTests).Assembly.GetTypes().Where(t => t.Namespace?.StartsWith(Seeded, StringComparison.Ordinal) == true);
        var uses = new ILScan(types, withTypeUses: true).TypeUses;
        return CrossingUses(uses, SeededKitchens, typeof(SeededCatalogue), SeededAllowlist).ToList();
    }

    /// <summary>The kitchen a type belongs to, by its namespace; null for the shell, the families and the kit.</summary>
    static string? KitchenOf(Type type, string kitchens)
    {
        var ns = type.Namespace;
        // The dot is part of the prefix, so a type directly in the kitchens' namespace belongs to
        // no kitchen.
        if (ns == null || !ns.StartsWith(kitchens + ".", StringComparison.Ordinal)) return null;
        var rest = ns[(kitchens.Length + 1)..];
        var dot = rest.IndexOf('.');
        // Namespaces below a kitchen count as that kitchen: "Burger.Parts" gives "Burger".
        return dot < 0 ? rest : rest[..dot];
    }

    /// <summary>The catalogue of all scenes calling a kitchen's registration function.</summary>
    static bool IsRegistration(ILScan.TypeUse use, Type catalogue) =>
        use.User == catalogue && use.Through is MethodInfo { Name: "RegisterScenes", IsStatic: true } m && m.DeclaringType == use.Used;

    static IEnumerable<ILScan.TypeUse> CrossingUses(IEnumerable<ILScan.TypeUse> uses, string kitchens, Type catalogue, IReadOnlyList<Allowed> allowlist)
    {
        foreach (var use in uses)
        {
            var to = KitchenOf(use.Used, kitchens);
            // Only a use that ends in a kitchen can cross. A user outside the kitchens has a null
            // kitchen, which never equals the target's, so its use goes on to be reported unless
            // it is a registration or allowed.
            if (to == null || to == KitchenOf(use.User, kitchens) || IsRegistration(use, catalogue)) continue;
            // The pair is exempt wherever the use is made, in a field, a signature or code alike.
            if (allowlist.Any(a => a.User == use.User && a.Used == use.Used)) continue;
            yield return use;
        }
    }

    /// <summary>Each type that names a type across the line, with what it names and where (the first few places).</summary>
    static List<string> Crossings(IEnumerable<ILScan.TypeUse> uses, string kitchens, Type catalogue, IReadOnlyList<Allowed> allowlist) =>
        CrossingUses(uses, kitchens, catalogue, allowlist)
            .GroupBy(u => (u.User, u.Used))
            .Select(g => $"{g.Key.User.FullName} ({KitchenOf(g.Key.User, kitchens) ?? "shell"}) names {g.Key.Used.FullName}: "
                + string.Join(", ", g.Select(u => u.Where + (u.Through != null ? " (" + u.Through.Name + ")" : "")).Distinct().Order().Take(4)))
            .Order()
            .ToList();
}
