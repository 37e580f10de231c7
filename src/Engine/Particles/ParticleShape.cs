namespace KitchenPlay.Engine;

/// <summary>
/// Where particles start and which way they fly, in the system's own axes (+y is up):
/// Point (any direction), Circle (inside the radius, outwards), Box (inside the box, up),
/// Cone (from the centre, up within the angle), Edge (along x across twice the radius, up).
/// </summary>
public enum ParticleShape { Point, Circle, Box, Cone, Edge }
