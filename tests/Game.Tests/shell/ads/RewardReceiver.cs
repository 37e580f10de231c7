using System.Collections.Generic;
using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests.Ads;

/// <summary>A scene script that asks for rewards, and records where and when its callbacks ran.</summary>
public class RewardReceiver : Script
{
    public static readonly List<string> Journal = new();
    public readonly List<int> Threads = new();
    public string Label = "r";

    public void Reward()
    {
        Journal.Add(Label);
        Threads.Add(System.Environment.CurrentManagedThreadId);
    }

    public void AskWithMethod() => AdsManager.instance.ShowRewardedAdsBoth(Reward);

    public void AskWithLambda(string note) => AdsManager.instance.ShowRewardedAdsBoth(() => Journal.Add(Label + note));
}
