/*
 * Tags each animator parameter's kind; defaults are stored as float regardless.
 */
namespace KitchenPlay.Engine;

public enum AnimatorControllerParameterType { Float, Int, Bool, Trigger }
