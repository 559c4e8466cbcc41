namespace Content.Kit;

/// <summary>The colours of the kit's buttons: primary green, secondary teal, danger red, gold for rewards.</summary>
public enum ButtonStyle { Primary, Secondary, Danger, Gold }
