namespace PublicTools_Dravek;

internal delegate void CallBack();

internal delegate void CallBack<in T>(T arg1);

internal delegate void CallBack<in T, in U>(T arg1, U arg2);
