/*
 * Delegates that return nothing and take none to five arguments; EventCenterSimple's listeners use
 * the one with two, for sender and arguments.
 */
namespace PublicTools_Dravek;

internal delegate void CallBack();

internal delegate void CallBack<in T>(T arg1);

internal delegate void CallBack<in T, in U>(T arg1, U arg2);

internal delegate void CallBack<in T, in U, in V>(T arg1, U arg2, V arg3);

internal delegate void CallBack<in T, in U, in V, in X>(T arg1, U arg2, V arg3, X arg4);

internal delegate void CallBack<in T, in U, in V, in X, in Y>(T arg1, U arg2, V arg3, X arg4, Y arg5);
