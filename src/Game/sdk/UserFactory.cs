namespace Game.Sdk;

/// <summary>Makes one user record (of the registered user type).</summary>
public delegate object UserFactory();
