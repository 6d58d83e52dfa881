namespace Scripts;

/// <summary>The skins. The saved game stores these values, and cars hold their bodies in this order.</summary>
public enum CarSkin { Skin_1, Skin_2, Skin_3, Skin_4, Skin_5, Skin_6, Skin_7, Skin_8, Skin_9 }
