namespace KitchenPlay.Engine;

/// <summary>If: a bool is true or a trigger is set. IfNot: a bool is false. The rest compare a number with the threshold.</summary>
public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }
