namespace Beltworks.Game;

/// <summary>What runs when something completes.</summary>
public delegate void Callback();

/// <summary>What runs when something completes with one result.</summary>
public delegate void Callback<in T>(T arg);

/// <summary>What runs when something completes with two results.</summary>
public delegate void Callback<in T1, in T2>(T1 arg1, T2 arg2);

/// <summary>What runs when something completes with three results.</summary>
public delegate void Callback<in T1, in T2, in T3>(T1 arg1, T2 arg2, T3 arg3);

/// <summary>What runs when something completes with four results.</summary>
public delegate void Callback<in T1, in T2, in T3, in T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4);
