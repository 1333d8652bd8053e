namespace Quennet.Zoradi.UserProfile;

/// <summary>The game's saved state, as one nested section per file. Their owners decide when to save them.</summary>
public static partial class Profile;
