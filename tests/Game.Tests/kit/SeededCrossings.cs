/*
 * Holds sample types whose references cross from the Left namespace to the Right one as a base
 * type, a field, a parameter, a local, a call, a lambda body and a type argument. Where a name
 * appears is the whole point, so moving or tidying away a reference changes the case it stands
 * for.
 */
using System.Collections.Generic;
using KitchenPlay.Game.Tests.Seeded.Kitchens.Left;
using KitchenPlay.Game.Tests.Seeded.Kitchens.Right;

// Two small kitchens and a shell beside them, for the architecture test: each Left type names a Right type in one
// kind of place; LeftOwn names only its own kitchen, the shell and an allowed type.

namespace KitchenPlay.Game.Tests.Seeded.Kitchens.Right
{
    public class RightItem
    {
        public int Count;

        public static void Make() { }
    }

    public class RightBase { }

    public class RightAllowed { }

    public struct RightPoint
    {
        public int X;
    }

    public static class RightKitchen
    {
        public static void RegisterScenes() { }

        public static void Reset() { }
    }
}

namespace KitchenPlay.Game.Tests.Seeded.Kitchens.Left
{
    public class LeftBase : RightBase { }

    public class LeftField
    {
        public RightItem? item;
    }

    public class LeftSignature
    {
        public int Take(RightItem[] items) => items.Length;
    }

    /// <summary>
    /// The signature shows only object[]; RightPoint appears in the body alone, in the cast, the
    /// local and the field reads.
    /// </summary>
    public class LeftLocal
    {
        public static int Sum(object[] items)
        {
            var n = 0;
            foreach (var o in items)
            {
                var p = (RightPoint)o;
                n += p.X * p.X;
            }
            return n;
        }
    }

    public class LeftCall
    {
        public void Run() => RightItem.Make();
    }

    /// <summary>
    /// Later does not call Make itself: the call lies in the body of the lambda it returns.
    /// </summary>
    public class LeftLambda
    {
        public System.Action Later() => () => RightItem.Make();
    }

    public class LeftGeneric
    {
        public object Make() => new List<RightItem>();
    }

    /// <summary>
    /// LeftField and ShellUser name RightItem in their own code, so this type reaches it only
    /// through them.
    /// </summary>
    public class LeftOwn
    {
        public LeftField own = new();
        public ShellUser shell = new();
        public RightAllowed? allowed;
    }
}

namespace KitchenPlay.Game.Tests.Seeded
{
    public class ShellUser
    {
        public string Name() => typeof(RightItem).Name;
    }

    public static class SeededCatalogue
    {
        public static void RegisterAll()
        {
            RightKitchen.RegisterScenes();
            RightKitchen.Reset();
        }
    }
}
