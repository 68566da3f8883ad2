// Names for the longer tuples that pass between behaviours.

// A unit, and where a ray met one of its colliders.
global using UnitHit = com.fernwick.apps.Util.DKValue<com.fernwick.apps.KivoInteract.KivoIndex, Kivo.Engine.RaycastHit>;

// A character, the thing that it is given, the part of the body, and whether to make a show of it.
global using PlacerOnRole = com.fernwick.apps.Util.DKValue<
    com.fernwick.apps.KivoInteract.KivoIndex, com.fernwick.apps.KivoInteract.KivoIndex,
    com.fernwick.apps.KivoInteract.EBodyColliderType, bool>;

// A garment, the character who took it off, what that stands on, in which hold area, and where.
global using PlacerAtRoleFoot = com.fernwick.apps.Util.DKValue<
    com.fernwick.apps.KivoInteract.KivoIndex, com.fernwick.apps.KivoInteract.KivoHolderDecorator,
    com.fernwick.apps.KivoInteract.KivoHolderDecorator, int, System.Numerics.Vector3>;
